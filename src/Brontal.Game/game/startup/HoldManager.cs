namespace Brontal;

/// <summary>The services that last as long as the program: texts, sound, the run's model, drops and tutorials.</summary>
public sealed partial class HoldManager : Component
{
    public SoundManager Sound { get; private set; } = null!;
    public LanguageManager Language => field ??= new();
    public DropManager Drop => field ??= new();
    public HoldPoolManager Pool => field ??= new();
    public GuideManager Guide => field ??= new();
    public BattleModuleData BattleData => field ??= new();

    public void SetSound(SoundManager sound) => Sound = sound;

    protected override void OnCreated() => GameLogic.SetHold(this);
}
