namespace Brontal.Tests;

/// <summary>
/// The game's window stretched over a portrait screen of its own, which a player reads at a glance: a few patches
/// of colour at the places where the panels put their ribbons and buttons. Places are in the game's virtual units,
/// counted from the middle with y up.
/// </summary>
internal sealed class PortraitWindow : IDisposable
{
    /// <summary>Three quarters of the virtual screen: big enough to read, small enough to draw quickly.</summary>
    private const float Scale = 0.75f;

    private const int Tolerance = 36;
    private const int ColorsOfAPicture = 50;

    /// <summary>The share of a patch that must show its colour.</summary>
    private const double Showing = 0.5;

    /// <summary>The share of a wide button that must show its colour, its word and icon taking the rest.</summary>
    private const double ButtonShowing = 0.3;

    private const int Amber = 0xffbc35;
    private const int Ribbon = 0xdb3947;
    private const int Cream = 0xf3e7cc;
    private const int Badge = 0x3f96e6;

    private readonly VirtualScreen screen = new((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));

    /// <summary>The blue badge of the hero's level, in the battle's top bar from the first room on; any window's veil darkens it.</summary>
    private static readonly Rect LevelBadge = Around(-234f, 590f, 8f, 8f);

    /// <summary>The ends of the skill choice's red ribbon, under the lanterns.</summary>
    private static readonly Rect SkillRibbon = Around(-230f, 270f, 30f, 14f);

    /// <summary>The revive window's red ribbon, and the cream paper of its dialog left of the count-down, wider than any card.</summary>
    private static readonly Rect ReviveRibbon = Around(-150f, 330f, 30f, 10f);
    private static readonly Rect ReviveDialog = Around(-295f, 0f, 10f, 40f);

    /// <summary>The card of the game-over screen that tells how far the run came.</summary>
    private static readonly Rect ResultCard = Around(-180f, 150f, 40f, 40f);

    /// <summary>The pause window's amber Continue button, under its board.</summary>
    private static readonly Rect ContinueButton = Around(0f, -370f, 280f, 70f);

    /// <summary>
    /// A strip up the middle of the screen, from under the head-up display to the middle of the room, where the far
    /// wall's gate stands however the room is framed: high in a long room, which is seen from further out, and low in a
    /// short one. Dark wood while the gate is shut.
    /// </summary>
    private static readonly Rect GateLight = Around(0f, 360f, 30f, 320f);

    /// <summary>
    /// The light of an open gate, which fills a good part of the strip; coins, gems and the stones of a path there
    /// fill little.
    /// </summary>
    private const int Glow = 0xfff0a0;
    private const int GlowTolerance = 60;
    private const double GlowShowing = 0.15;

    /// <summary>The amber face of the main screen's Play button, left of its word.</summary>
    private static readonly Rect PlayButton = Around(-150f, -347f, 30f, 30f);

    public static readonly Vector2 MiddleCard = new(0f, -70f);
    public static readonly Vector2 Continue = new(0f, -370f);
    public static readonly Vector2 Play = new(0f, -347f);

    /// <summary>Low on the screen, where the game-over and level windows take any tap and the main screen has its current tab.</summary>
    public static readonly Vector2 Tap = new(0f, -560f);

    /// <summary>Where the room events want their answer: the Moth's first gift, the Imp's refusal, a wheel's start, the second wheel's close.</summary>
    public static readonly Vector2[] EventAnswers =
    [
        new(-153f, -230f),
        new(-148f, -410f),
        new(0f, -430f),
        new(270f, -430f),
    ];

    public string Display => screen.Display;

    public Glance Look()
    {
        var picture = screen.Look();
        bool Shows(Rect patch, int color) => picture.ShareOf(patch, color, Tolerance) >= Showing;
        return new(
            InBattle: Shows(LevelBadge, Badge),
            ChoosingSkill: Shows(SkillRibbon, Ribbon) && Shows(Mirror(SkillRibbon), Ribbon),
            OfferingRevive: Shows(ReviveRibbon, Ribbon) && Shows(ReviveDialog, Cream),
            Paused: !Shows(LevelBadge, Badge)
                && !Shows(PlayButton, Amber)
                && picture.ShareOf(ContinueButton, Amber, Tolerance) > ButtonShowing,
            GameOver: Shows(ResultCard, Cream) && !Shows(ReviveDialog, Cream),
            OnMain: Shows(PlayButton, Amber),
            GateOpen: picture.ShareOf(GateLight, Glow, GlowTolerance) > GlowShowing
        );
    }

    /// <summary>Whether the window shows a drawn picture, which has many colours, and not a blank.</summary>
    public bool ShowsAPicture() => screen.ColorsIn(new(screen.Width / 2f - 60f, 300f, 120f, 120f)) > ColorsOfAPicture;

    /// <summary>Stretches the game's window over the whole screen, as the places here expect.</summary>
    public void Fill() =>
        screen.Do($"search --name ^Brontal$ windowmove 0 0 windowsize {screen.Width} {screen.Height}");

    /// <summary>Whether the game's window reaches the screen's far corner, which the bare desktop leaves black.</summary>
    public bool Filled() => screen.BrightnessOf(new(screen.Width - 12f, screen.Height - 12f, 10f, 10f)) > 0;

    public void Keep(string path) => screen.Keep(path);

    public void Click(Vector2 place) => screen.Do($"mousemove {ScreenX(place.X):F0} {ScreenY(place.Y):F0} click 1");

    public void Press(string key) => screen.Do($"key {key}");

    public void Hold(string keys) => screen.Do($"keydown {keys}");

    public void Release(string keys) => screen.Do($"keyup {keys}");

    public void Dispose() => screen.Dispose();

    private static Rect Around(float x, float y, float width, float height) =>
        new(ScreenX(x - width / 2f), ScreenY(y + height / 2f), width * Scale, height * Scale);

    private static Rect Mirror(Rect patch) => patch with { X = Screen.Width * Scale - patch.Max.X };

    private static float ScreenX(float x) => (Screen.Width / 2f + x) * Scale;

    private static float ScreenY(float y) => (Screen.Height / 2f - y) * Scale;
}

/// <summary>What the window shows at one moment.</summary>
internal readonly record struct Glance(
    bool InBattle,
    bool ChoosingSkill,
    bool OfferingRevive,
    bool Paused,
    bool GameOver,
    bool OnMain,
    bool GateOpen
)
{
    /// <summary>Some window over the battle that the others do not name: a room event.</summary>
    public bool InEvent => !InBattle && !ChoosingSkill && !OfferingRevive && !Paused && !GameOver && !OnMain;
}
