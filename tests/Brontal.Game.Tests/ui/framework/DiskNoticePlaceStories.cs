using Brontal.Tools;
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>The full disk's notice stands over every screen, where it hides no control, no title and not the hero.</summary>
public class DiskNoticePlaceStories
{
    /// <summary>The hero's reach around his feet on the screen, from his boots to over the bar of health on his head.</summary>
    private static readonly Vector2 HeroReach = new(60f, 170f);

    /// <summary>How far his shape reaches below the point that he stands on.</summary>
    private const float HeroFeet = 20f;

    /// <summary>How long a refusal's two lines must stand whole and opaque, at the least, for a player to read them.</summary>
    private const float ReadingTime = 3f;

    /// <summary>The stones that level a hero, which open his guide.</summary>
    private const int Stones = 31001;

    [Fact]
    public void The_full_disk_notice_hides_no_control_title_or_hero_on_the_main_screen_a_letter_the_chests_the_shop_and_a_room() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.WaitUntil(() => Save.Mail.list.Count > 0, seconds: 10f, "the first letters");
            game.HoldDiskNotice();
            game.Wait(0.5f);
            List<string> faults = [];
            var mail = game.Find<MainUIMailCtrl>()!;
            Look(game, "the main screen", faults, mail.Button_Mail.Node);

            game.Press(mail.Button_Mail);
            var list = game.WaitFor<MailUICtrl>();
            game.Wait(0.5f);
            Look(game, "the mail", faults);
            game.Press(list.Node.GetAllInChildren<MailOneCtrl>().First(one => one.mData!.IsHaveReward).Button_Open);
            var letter = game.WaitFor<MailInfoUICtrl>();
            game.Wait(0.5f);
            Look(game, "a letter", faults, letter.Button_Close.Node, letter.Text_Title.Node);
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            WindowUI.CloseWindow(WindowID.WindowID_Mail);
            game.Wait(0.5f);

            WindowUI.ShowWindow(WindowID.WindowID_LayerBox);
            var chests = game.WaitFor<LayerBoxUICtrl>();
            game.Wait(1f);
            Look(game, "the chests", faults, chests.Text_Title.Node);
            WindowUI.CloseWindow(WindowID.WindowID_LayerBox);
            game.Wait(0.5f);

            OpenShop(game);
            game.Wait(1f);
            Look(game, "the shop", faults);

            game.StartChapter();
            // At the top of the room, under the gate.
            var room = GameLogic.Release.MapCreatorCtrl;
            game.Hero.SetPosition(room.GetWorldPosition(room.GetNearestEmpty(new(room.width / 2, 0))));
            game.Wait(0.5f);
            var hero = Utils.World2Screen(GameLogic.Self!.position).XY;
            Assert.True(hero.Y > Screen.Height / 2f, "the hero stands in the upper half of the screen");
            var body = new Rect(new(hero.X - HeroReach.X, hero.Y - HeroFeet), new(HeroReach.X * 2f, HeroReach.Y));
            Look(game, "a room", faults, body);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>Players' windows of each shape, and the upright one of the pictures.</summary>
    public static TheoryData<int, int> Windows =>
        new()
        {
            { 800, 600 },
            { 1280, 1024 },
            { 2560, 1600 },
            { 720, 1280 },
        };

    /// <summary>
    /// A notice that first shows over a letter, whose foot holds nothing, stands whole on the screen there, in a window
    /// of any shape: its first place, at the foot, lies partly past it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void The_full_disk_notice_that_first_shows_over_a_letter_stands_whole_on_the_screen(int width, int height) =>
        Scenario.Run(game =>
        {
            game.WindowSize = (width, height);
            game.LogIn();
            game.WaitUntil(() => Save.Mail.list.Count > 0, seconds: 10f, "the first letters");
            game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
            var list = game.WaitFor<MailUICtrl>();
            game.Wait(0.5f);
            game.Press(list.Node.GetAllInChildren<MailOneCtrl>().First(one => one.mData!.IsHaveReward).Button_Open);
            game.WaitFor<MailInfoUICtrl>();
            game.Wait(0.5f);
            game.HoldDiskNotice();
            game.Wait(0.5f);
            game.Snap($"notice-over-a-letter-{width}x{height}");
            var drawn = Drawn(Notice(game)!);
            Assert.True(
                Screen.Bounds.Contains(drawn.Min) && Screen.Bounds.Contains(drawn.Max),
                $"the notice at {drawn}"
            );
        });

    /// <summary>
    /// The heroes' button stands at the top of the equipment page, which scrolls whole as a list does but cannot bring
    /// its top down from under the notice: the notice leaves the button in sight, with the guide's ring round it and
    /// the arrow at it, and when the heroes' window closes over the page, in a window of any shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void The_full_disk_notice_hides_not_the_heroes_button_at_the_top_of_the_equipment_page(
        int width,
        int height
    ) =>
        Scenario.Run(game =>
        {
            game.WindowSize = (width, height);
            game.LogInAsVeteranOf(2);
            LocalSave.Instance.mEquip.UpdateMaterial(Stones, 9);
            LocalSave.Instance.mGuideData.system_open(LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE);
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            // Drawn once, so that the words take the window's size.
            game.Snap($"notice-over-the-equipment-page-{width}x{height}-before");
            game.HoldDiskNotice();
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Equipment]!);
            var page = game.WaitFor<CharUICtrl>();
            game.WaitUntil(() => GuideNoMaskCtrl.Current is { IsShowing: true }, seconds: 5f, "the guide's ring");
            var pointer = GuideNoMaskCtrl.Current!;
            Assert.True(pointer.Node.IsWithin(page.mSelectCharCtrl.Node), "the ring is round the heroes' button");
            var button = (RectNode)page.mSelectCharCtrl.Button_Select.Node;
            // Where it stood over the screen before, its foot across the button's upper third.
            var board = Notice(game)!.Board;
            board.AnchoredPosition = board.AnchoredPosition with
            {
                Y =
                    board.AnchoredPosition.Y
                    + button.WorldRect.Max.Y
                    - button.WorldRect.Height / 3f
                    + board.WorldRect.Height / 2f
                    - board.WorldRect.Center.Y,
            };
            game.Wait(1f);
            game.Snap($"notice-over-the-equipment-page-{width}x{height}-guided");
            var arrow = new[] { pointer.arrowBelow, pointer.arrowAbove, pointer.arrowLeft, pointer.arrowRight }.Single(
                one => one.ActiveInHierarchy
            );
            List<string> faults = [];
            Uncovered(game, "with the guide's ring round it", faults, button, pointer.ring, arrow);

            game.Press(page.mSelectCharCtrl.Button_Select);
            game.WaitFor<SelectCharacterUICtrl>();
            game.Wait(1f);
            WindowUI.CloseWindow(WindowID.WindowID_SelectCharacter);
            game.Wait(1f);
            game.Snap($"notice-over-the-equipment-page-{width}x{height}-back");
            Uncovered(game, "once the heroes' window closes", faults, button);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    private static void Uncovered(GameDriver game, string when, List<string> faults, params RectNode[] shown)
    {
        var drawn = Drawn(Notice(game)!);
        foreach (var part in shown)
            if (part.WorldRect.Overlaps(drawn))
                faults.Add($"{when}: {part.Name} at {part.WorldRect} lies under the notice at {drawn}");
    }

    public static TheoryData<string> Lists => ["the battle pass", "a veteran's letters"];

    /// <summary>
    /// Where every band holds a word or a control, as on the battle pass and on a long list of letters, the notice takes
    /// rows of the list, which the player scrolls out from under it, and leaves the window's title in sight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void The_full_disk_notice_over_a_long_list_takes_its_rows_and_not_the_title(string screen) =>
        Scenario.Run(game =>
        {
            game.HoldDiskNotice();
            Label title;
            if (screen == "the battle pass")
            {
                MainBattlePassShot.Open(game);
                title = game.WaitFor<BattlePassUICtrl>().textSeason;
            }
            else
            {
                game.LogInAsVeteranOf(11);
                WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
                game.WaitUntil(() => Save.Mail.list.Count > 6, seconds: 10f, "the letters of eleven islands");
                WindowUI.ShowWindow(WindowID.WindowID_Mail);
                title = game.WaitFor<MailUICtrl>().Text_Title;
            }
            game.Wait(1f);
            var list = Assert.Single(title.Node.Parent!.Parent!.GetAllInChildren<ScrollView>(), one => one.Vertical);
            Assert.True(list.Content.Size.Y > list.RectNode.Size.Y, "the list is longer than its view");
            var drawn = Drawn(Notice(game)!);
            var shown = title.RectNode.WorldRect;
            Assert.False(shown.Overlaps(drawn), $"the title at {shown} lies under the notice at {drawn}");
            Assert.True(
                Screen.Bounds.Contains(drawn.Min) && Screen.Bounds.Contains(drawn.Max),
                $"the notice at {drawn}"
            );
        });

    /// <summary>A grid of small stickers, each with its count under it, too long for its view: many parts to a band.</summary>
    private const int StickerColumns = 14;

    private const int StickerRows = 60;
    private const float StickerPitch = 48f;
    private const float TitleHeight = 110f;

    /// <summary>
    /// Where every band holds a part of a list, and the list's rows are dense, as a grid of small icons is, the notice
    /// takes some of its rows, however many parts they hold, rather than the title over it: here the player has scrolled
    /// halfway down, so that the rows under the title can come down from under the notice too.
    /// </summary>
    [Fact]
    public void The_full_disk_notice_over_a_dense_grid_takes_its_rows_and_not_the_title() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.HoldDiskNotice();
            var cells = new List<Node>();
            for (int row = 0; row < StickerRows; row++)
            for (int column = 0; column < StickerColumns; column++)
            {
                float x = (column - (StickerColumns - 1) / 2f) * StickerPitch;
                float y = row * StickerPitch;
                cells.Add(Kit.Icon(Icons.ArrowLeft, 30f).Pivot(0.5f, 1f).Top(y, x));
                cells.Add(Kit.Text(out _, 14, "x3").Size(40f, 16f).Pivot(0.5f, 1f).Top(y + 30f, x));
            }
            var grid = Kit.Slot("Stickers", [.. cells]).Size(Screen.Width, StickerRows * StickerPitch);
            var window = Kit.Group(
                Kit.Dim(),
                Kit.Text(out var title, 60, "Stickers").Size(600f, 80f).Pivot(0.5f, 1f).Top(20f),
                Kit.Scroll(out ScrollView list, new(Screen.Width, Screen.Height - TitleHeight), grid)
                    .Pivot(0.5f, 1f)
                    .Top(TitleHeight)
            );
            var canvas = UIResourceCreator.Instance.GetUINode();
            canvas.Require<Canvas>().Order = WindowUI.GetMaxOrder() + 1;
            canvas.AddChildren(window);
            game.Step(1);
            list.VerticalPosition = 0.5f;
            game.Wait(1f);
            game.Snap("notice-over-a-dense-grid");
            var drawn = Drawn(Notice(game)!);
            var shown = GuideNoMaskCtrl.DrawnRect(title);
            Assert.False(shown.Overlaps(drawn), $"the title at {shown} lies under the notice at {drawn}");
        });

    [MountingFact]
    public void A_refusals_word_in_the_shop_and_on_a_letter_stands_clear_of_the_notice_long_enough_to_read()
    {
        using var scenario = new Scenario();
        using var disk = SmallDisk.Over(scenario.DataFolder);
        scenario.Play(game =>
        {
            game.LogIn();
            game.WaitUntil(() => Save.Mail.list.Count > 0, seconds: 10f, "the first letters");
            OpenShop(game);
            game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
            game.Wait(seconds: 1.5f);
            game.Press(game.Find<ShopOneGold>()!.Packs[0].Button_Get);
            var sure = game.WaitFor<BuyGoldSureUICtrl>().Button_Sure;
            string filler = SmallDisk.Fill(App.DataFolder);
            game.Reports.Allow("could not be written");
            game.Reports.Allow("the disk is full");
            game.HoldDiskNotice();
            game.Wait(0.5f);
            List<string> faults = [];
            ReadWhole(game, "a gold pack", sure, faults);

            WindowUI.CloseWindow(WindowID.WindowID_BuyGoldSure);
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Battle]!);
            game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
            var list = game.WaitFor<MailUICtrl>();
            game.Wait(0.5f);
            game.Press(list.Node.GetAllInChildren<MailOneCtrl>().First(one => one.mData!.IsHaveReward).Button_Open);
            ReadWhole(game, "a letter", game.WaitFor<MailInfoUICtrl>().Button_Get, faults);
            File.Delete(filler);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
    }

    public static TheoryData<string> Screens =>
        ["a veteran's main screen", "the chapter's chests", "Island Relit!", "the letters' list", "All yours"];

    /// <summary>
    /// The screens where the notice hid what the player looks at though it hid no words and no control: the arrows
    /// that turn the islands, a chest's count, the rewards, the letters' envelopes and previews.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_full_disk_notice_hides_no_arrow_badge_reward_or_letter(string screen) =>
        Scenario.Run(game =>
        {
            List<string> faults = [];
            Look(game, screen, faults, Open(game, screen));
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>Opens the screen with the notice over it, and names what it must leave in sight.</summary>
    private static Node[] Open(GameDriver game, string screen)
    {
        game.HoldDiskNotice();
        switch (screen)
        {
            case "a veteran's main screen":
                game.LogInAsVeteranOf(3);
                game.Wait(1f);
                return [.. Pictures(game.Find<MainUILevelItem>()!.Node, Icons.ArrowLeft, Icons.ArrowRight)];
            case "the chapter's chests":
                game.LogInAsVeteranOf(2);
                WindowUI.ShowWindow(WindowID.WindowID_LayerBox);
                game.WaitFor<LayerBoxUICtrl>();
                game.Wait(1f);
                // The count's blue disc, which reaches past its digits.
                return
                [
                    .. game.FindAll<LayerBoxOneCtrl>()
                        .Select(chest => chest.Text_Count.Node.Parent!)
                        .SelectMany(chest => Pictures(chest, Kit.Art("round_blue"))),
                ];
            case "Island Relit!":
                game.StartChapter();
                game.AddLoot(gold: 1284, (1010101, 1), (1010102, 1), (30101, 7), (30102, 3), (30104, 2));
                GameLogic.Hold.BattleData.SetLayer(20);
                WindowUI.ShowWindow(WindowID.WindowID_GameOver);
                var result = game.WatchResult();
                game.Wait(1.2f);
                // Every band of this screen holds something. The notice may take the cheering fox's head, a drawing
                // that tells nothing, but not a word of the result, a reward or the hint to go on.
                return
                [
                    .. result.Node.GetAllInChildren<Label>().Where(Shows).Select(label => label.Node),
                    .. result
                        .Node.GetAllInChildren<Image>()
                        .Where(image => image.KeepAspect && Shows(image))
                        .Select(image => image.Node),
                ];
            case "the letters' list":
                game.LogIn();
                game.WaitUntil(() => Save.Mail.list.Count > 0, seconds: 10f, "the first letters");
                game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
                game.Wait(1f);
                return
                [
                    .. game.FindAll<MailOneCtrl>()
                        .SelectMany(row =>
                            (Node[])
                                [
                                    row.Text_Info.Node,
                                    .. row
                                        .Node.GetAllInChildren<Image>()
                                        .Where(image => image.KeepAspect)
                                        .Select(image => image.Node),
                                ]
                        ),
                ];
            case "All yours":
                game.LogIn();
                WindowUI.ShowBoxOpen([.. ShopTenBoxesShot.Rewards.Select(Drop_DropModel.GetDropData)]);
                game.WaitUntil(() => game.Find<BoxOpenUICtrl>()!.IsDone, seconds: 10f);
                game.Wait(1f);
                var cells = game.FindAll<BoxOpenOneCtrl>().Select(cell => (RectNode)cell.Node).ToList();
                float top = cells.Max(cell => cell.WorldRect.Center.Y);
                return [.. cells.Where(cell => cell.WorldRect.Center.Y > top - 1f)];
            default:
                throw new ArgumentException(screen);
        }
    }

    private static bool Shows(Graphic shown) =>
        shown.Enabled && shown.Node.ActiveInHierarchy && shown is not Label { Text: "" };

    /// <summary>The pictures of these sprites in the part.</summary>
    private static IEnumerable<Node> Pictures(Node part, params Sprite[] sprites) =>
        part.GetAllInChildren<Image>().Where(image => sprites.Contains(image.Sprite)).Select(image => image.Node);

    /// <summary>
    /// Presses, and times how long the word of the full disk then stands over every window, opaque and with no part of it
    /// under the notice.
    /// </summary>
    private static void ReadWhole(GameDriver game, string what, Component button, List<string> faults)
    {
        string words = TextOf(ETips.Tips_DiskFull);
        // Across the middle, where the word rises and where the notice stands over the first letter.
        var board = Notice(game)!.Board;
        board.AnchoredPosition = board.AnchoredPosition with
        {
            Y = board.AnchoredPosition.Y + Screen.Height / 2f - board.WorldRect.Center.Y,
        };
        game.Click(button);
        game.WaitUntil(() => IsShown(game, words), seconds: 20f, $"word of the full disk for {what}");
        var tip = game.FindAll<TipsUICtrl>().Single(one => one.Node.ActiveInHierarchy && one.text1.text == words);
        Assert.NotNull(Notice(game));
        float read = 0f;
        string? why = null;
        while (why is null && read < ReadingTime)
        {
            game.Step(1);
            why = Unreadable(game, tip, words);
            if (why is null)
                read += Clock.TickLength;
        }
        if (why is not null)
            faults.Add($"{what}: the word stood {read:0.00} s, then {why}");
        game.WaitUntil(() => !IsShown(game, words), seconds: 20f, "the word to fade");
    }

    private static string? Unreadable(GameDriver game, TipsUICtrl tip, string words)
    {
        if (!tip.Node.ActiveInHierarchy || tip.text1.text != words)
            return "it went";
        if (tip.canvasgroup.Alpha < 1f)
            return $"it faded to {tip.canvasgroup.Alpha:0.00}";
        var shown = tip.mTransform.WorldRect;
        if (Notice(game) is { } notice && Drawn(notice).Overlaps(shown))
            return $"it lay at {shown}, under the notice at {Drawn(notice)}";
        return null;
    }

    private static DiskNoticeCtrl? Notice(GameDriver game) =>
        game.FindAll<DiskNoticeCtrl>().SingleOrDefault(view => view.Node.ActiveInHierarchy);

    /// <summary>The red rim, the board's first picture, reaches furthest.</summary>
    private static Rect Drawn(DiskNoticeCtrl notice) => ((RectNode)notice.Board.GetInChildren<Image>()!.Node).WorldRect;

    /// <summary>
    /// Notes each control on the screen, and each of the named nodes and the hero, that lies under the notice. A control
    /// is anything that the pointer reaches and presses smaller than a panel, since a window's backdrop is pressable too.
    /// </summary>
    private static void Look(GameDriver game, string screen, List<string> faults, params Node[] named) =>
        Look(game, screen, faults, null, named);

    private static void Look(GameDriver game, string screen, List<string> faults, Rect? hero, params Node[] named)
    {
        var notice = Assert.Single(game.FindAll<DiskNoticeCtrl>(), view => view.Node.ActiveInHierarchy);
        // The red rim, the board's first picture, reaches furthest.
        var drawn = ((RectNode)notice.Board.GetInChildren<Image>()!.Node).WorldRect;
        foreach (var node in named)
            if (((RectNode)node).WorldRect.Overlaps(drawn))
                faults.Add($"{screen}: {node.Name} lies under the notice at {drawn}");
        foreach (var button in game.FindAll<ButtonCtrl>())
            if (
                button.Node is RectNode { ActiveInHierarchy: true, WorldRect: var rect }
                && rect.Width * rect.Height < Screen.Width * Screen.Height / 16f
                && rect.Overlaps(drawn)
                && GameDriver.IsInReach(button.Node)
            )
                faults.Add($"{screen}: the control {button.Node.Name} at {rect} lies under the notice at {drawn}");
        if (hero is { } body && body.Overlaps(drawn))
            faults.Add($"{screen}: the hero at {body} lies under the notice at {drawn}");
    }
}
