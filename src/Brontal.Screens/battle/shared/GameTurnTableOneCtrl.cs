using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One slot of a wheel. It shows its prize, and a tick once that has been won.</summary>
public sealed class GameTurnTableOneCtrl : Component
{
    private const float WonScale = 1.3f;
    private const float PulseSeconds = 0.18f;

    public Node child = null!;
    public Image Image_Icon = null!;
    public ZorText Text_Value = null!;

    private Sequence? pulse;

    public TurnTableData mData { get; private set; } = new();

    public void Init(TurnTableData data)
    {
        mData = data;
        pulse?.Kill();
        child.LocalScale = Vector3.One;
        bool money = data.type is TurnTableType.Gold or TurnTableType.Diamond;
        Text_Value.text = money ? $"x{data.value}" : "";
        if (LocalSave.QualityColors.TryGetValue(data.quality, out var color))
            Text_Value.Color = color;
        Image_Icon.Sprite = IconOf(data) ?? Image_Icon.Sprite;
        if (data.type == TurnTableType.Get)
            pulse = new Sequence()
                .Append(child.TweenScale(WonScale, PulseSeconds))
                .Append(child.TweenScale(1f, PulseSeconds))
                .AppendCallback(() => Image_Icon.Sprite = SpriteManager.GetBattle("GameTurn_Tick"))
                .SetUnscaled();
    }

    // The slot turns with the wheel, but its prize stays upright, with the amount under the icon: turned with it, the
    // amounts on the lower half would read upside down, and those at the sides would run into their icons.
    protected override void OnLateTick() => child.Euler = Vector3.Zero;

    private static Sprite? IconOf(TurnTableData data) =>
        (data.type, data.value) switch
        {
            (TurnTableType.ExpBig or TurnTableType.ExpSmall or TurnTableType.Empty, _) => SpriteManager.GetBattle(
                $"GameTurn_{data.type}"
            ),
            (TurnTableType.PlayerSkill, int skill) => SpriteManager.GetSkillIconByID(skill),
            (TurnTableType.EventSkill, int entry) => SpriteManager.GetSkillIconByID(
                Tables.Room_eventgameturn.Require(entry).GetID
            ),
            (TurnTableType.HPAdd, int icon) => SpriteManager.GetSkillIcon(icon),
            (TurnTableType.Gold or TurnTableType.Diamond, _) => SpriteManager.GetUICommon($"Currency_{data.type}"),
            (>= TurnTableType.Reward_Gold2 and <= TurnTableType.Reward_All3, _) => SpriteManager.GetBattle(
                data.type.ToString()
            ),
            _ => null,
        };
}
