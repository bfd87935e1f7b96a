namespace Brontal.Content;

/// <summary>What is there before any of the game's code has run, and the bare nodes that its services ask for.</summary>
public static class FirstScene
{
    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("Scenes/First", Build);
        Templates.Register("Game/GameNode", () => new Node());
        Templates.Register("Sound/AudioSource", () => Holding("", new SoundSource(), new AutoDespawnSound()));
    }

    /// <summary>Starts reading, on other threads, the drawings of the title and of a new player's first screen.</summary>
    public static void ReadArtAhead()
    {
        foreach (string atlas in (ReadOnlySpan<string>)["title", "kit", "mainui"])
            Task.Run(() => Sprites.LoadAtlas(atlas));
    }

    // In order of creation: faults are caught from the start, and the loader brings the holder that the rest report to.
    private static Node Build()
    {
        var loader = new OBBLoadingCtrl
        {
            gamelauncher = Holding("Launcher", new ApplicationEvent(), new GameLauncher()),
        };
        loader.gamelauncher.Active = false;
        loader.obb = TitlePanels.Download(out loader.mUICtrl);
        return new Node().AddChildren(
            SdkServices.Create(),
            Holding("Loader", loader),
            Holding("Sound", new SoundSource(), new SoundManager()),
            loader.gamelauncher,
            loader.obb
        );
    }

    private static Node Holding(string name, params ReadOnlySpan<Component> components)
    {
        var node = new Node(name);
        foreach (var component in components)
            node.Add(component);
        return node;
    }
}
