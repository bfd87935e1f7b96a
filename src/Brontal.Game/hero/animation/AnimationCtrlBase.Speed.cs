namespace Brontal;

// How fast each state plays. A change is felt the next time that the state is entered.
public partial class AnimationCtrlBase
{
    /// <summary>The order of a character's <see cref="Character_Char.ActionSpeed"/>.</summary>
    private static readonly string[] SpeedColumns =
    [
        Idle,
        Run,
        Hitted,
        AttackPrev,
        AttackEnd,
        Dead,
        Call,
        Skill,
        Continuous,
        Dizzy,
    ];

    /// <summary>How many seconds the state lasts; 1 if it has no clip.</summary>
    public float GetAnimationTime(string name) =>
        StateOf(name) is { } state && ani?[state.value] is { } clip ? clip.Length / state.Speed : 1f;

    public float GetAnimationSpeed(string name) => ani is not null && StateOf(name) is { } state ? state.Speed : 1f;

    /// <summary>Adds to a state's speed; the same call with the opposite sign takes it back.</summary>
    public void UpdateAnimationSpeed(string name, float speed) => StateOf(name)?.UpdateSpeedIn(speed);

    /// <summary>Hands a state's speed to its clip.</summary>
    public void UpdateAnimationSpeed(string name)
    {
        if (StateOf(name) is { } state && ani?[state.value] is { } clip)
            clip.Speed = state.revert ? -state.Speed : state.Speed;
    }

    public void UpdateSpeedOut(float speed)
    {
        mAniStringList[AttackPrev].UpdateSpeedOut(speed);
        mAniStringList[AttackEnd].UpdateSpeedOut(speed);
    }

    /// <summary>Multiplies the speed of attacking.</summary>
    public void InitWeaponSpeed(float speed)
    {
        mAniStringList[AttackPrev].UpdateSpeedWeapon(speed);
        mAniStringList[AttackEnd].UpdateSpeedWeapon(speed);
    }

    /// <summary>A buff on the speed of attacking, shaped so that its negative undoes it.</summary>
    public void UpdateWeaponSpeed(float speed) => InitWeaponSpeed(speed > 0f ? 1f / (1f - speed) : 1f + speed);

    public void SetAllSpeed(float speed)
    {
        foreach (var state in mAniStringList.Values)
            state.UpdateSpeedIn(speed);
        UpdateWeaponSpeed(speed);
    }

    public void UpdateAttackPrevSpeed(float speed) { }

    /// <summary>One state: its clip, the events that may interrupt it, and the four factors of its speed.</summary>
    public sealed class AniClass(string name, string value, List<string> action_list)
    {
        public readonly string name = name;

        /// <summary>The clip's name; empty for none.</summary>
        public string value = value;

        /// <summary>Plays the clip backwards.</summary>
        public bool revert;
        public Action? eventCmd;

        private float speedinit = 1f;
        private float speed_out = 1f;
        private float speed_in = 1f;
        private float Speed_Weapon = 1f;

        public float Speed => speedinit * speed_out * speed_in * Speed_Weapon;

        public float GetSpeed() => Speed;

        public void InitSpeedInit(float speed) => speedinit = speed;

        public void UpdateSpeedOut(float speed) => speed_out = speed;

        public void UpdateSpeedIn(float speed) => speed_in += speed;

        public void UpdateSpeedWeapon(float speed) => Speed_Weapon *= speed;

        public bool HaveEvent(string name) => action_list.Contains(name);

        public void AddAction(string action)
        {
            if (!HaveEvent(action))
                action_list.Add(action);
        }
    }
}
