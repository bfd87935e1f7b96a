namespace Brontal.Screens;

/// <summary>The screens of a window that looks different in each game mode. Each is built when it is first needed.</summary>
internal sealed class ModeScreens(string folder)
{
    private readonly Dictionary<GameMode, MediatorCtrlBase> built = [];

    /// <summary>The mode's screen, unless there is none yet or it has gone with its window's panel.</summary>
    public MediatorCtrlBase? Find(GameMode mode) =>
        built.GetValueOrDefault(mode) is var ctrl && ctrl != null ? ctrl : null;

    public MediatorCtrlBase Build(GameMode mode, string name, Node view)
    {
        var screen = UIResourceCreator.Instance.GetSceneObject(folder + name);
        screen.SetParentNormal(view);
        var ctrl =
            screen.GetInChildren<MediatorCtrlBase>()
            ?? throw new InvalidOperationException($"The screen {folder}{name} has no controller.");
        ctrl.Init();
        return built[mode] = ctrl;
    }
}
