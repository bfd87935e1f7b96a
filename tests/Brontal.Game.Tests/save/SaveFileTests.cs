/*
 * Checks that the four save files and the preferences survive restarts, damage, wrong keys and a
 * failing disk. MakeProgress fills a save, InMemory and OnDisk give its state as text from either
 * side, and the tests compare the two after a restart or a fault. WithStoredSave lays out a save
 * kept with the tests, which AssertProgress recognises by the values MakeProgress sets. Disk
 * faults come from FailingDisk, put in place of AtomicFile.Operations, which is shared with the
 * save thread.
 */
using static Brontal.Tests.SaveStories;

namespace Brontal.Tests;

public class SaveFileTests
{
    /// <summary>
    /// Greater than the largest signed 64-bit number, so the account is lost if it ever passes
    /// through a long. The names of the run and queue files are built from it.
    /// </summary>
    private const ulong Account = (1UL << 63) + 77;
    private const int Scroll = 30101;

    /// <summary>
    /// The order matches InMemory, since SaveThroughFailure pairs the two by index. The last two
    /// names are right only while Account is signed in.
    /// </summary>
    private static readonly string[] Files =
    [
        FileUtils.File_LocalSave,
        FileUtils.File_Equip,
        LocalSave.BattleInBase.GetFileName(Account),
        NetCaches.GetFileName(Account),
    ];

    [Fact]
    public void Every_section_survives_a_restart_though_it_changed_just_before_quitting()
    {
        using var scenario = new Scenario();
        string[] before = scenario.Play(game =>
        {
            OpenSave();
            var fresh = Sections();
            // The wait lets the opening of the save settle, so that the changes after it come just
            // before the game quits.
            game.Wait(seconds: 2);
            MakeProgress();
            // Compares sections by name and text, so what remains is what MakeProgress left
            // unchanged. A new section that it does not touch appears here and fails the test.
            Assert.Equal(["bInit", "mShopLocal"], Sections().Intersect(fresh).Select(section => section.Name));
            return InMemory();
        });

        // Only the first text goes through AccountPart; the other three must match in full.
        string[] after = scenario.Play(_ => LoadAll());
        Assert.Equal([AccountPart(before[0]), .. before[1..]], [AccountPart(after[0]), .. after[1..]]);
    }

    [Fact]
    public void A_save_stored_by_the_first_release_still_loads()
    {
        using var scenario = WithStoredSave();
        scenario.Play(game =>
        {
            // The files are read before LoadAll, which could write them anew. The loaded save must
            // then give the very same text, so a field added, renamed or reordered in the save's
            // classes fails here.
            string[] stored = [.. Files.Select(OnDisk)];
            Assert.Equal(stored, LoadAll());
            AssertProgress();
            Assert.Equal(10004u, Save.SaveExtra.GetTransID());
            Assert.True(PlayerPrefsMgr.Instance.character_gets.get_value(10001));
        });
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("noise")]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("huge")]
    public void A_damaged_file_is_kept_and_the_game_starts_from_its_last_good_copy(string damage)
    {
        // Each file is damaged in a scenario of its own, so the others are whole and a failure
        // points at one file. The preferences lie in the data folder itself and the rest under
        // Save.
        foreach (string file in Files.Select(name => Path.Combine("Save", name)).Append(Preferences.FileName))
        {
            using var scenario = WithStoredSave();
            string name = Path.GetFileName(file);
            string path = Path.Combine(scenario.DataFolder, file);
            // The spare is made from the good file before the damage, so it is the copy that the
            // game must come back to.
            File.Copy(path, path + ".bak");
            byte[]? bytes = Damage(path, damage);

            scenario.Play(game =>
            {
                game.Reports.Expect(name, game.LaunchOffline);
                AssertProgress();
                Assert.True(PlayerPrefsMgr.Instance.character_gets.get_value(10001));
            });

            // Where Damage gives no bytes the thing set aside cannot be compared, so it is enough
            // that it exists.
            if (bytes != null)
                Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged"));
            else
                Assert.True(File.Exists(path + ".damaged"), $"the {damage} in place of {name} is set aside");
            // The good copy is also put back in the file's own place, not just read.
            Assert.Equal(File.ReadAllBytes(path + ".bak"), File.ReadAllBytes(path));
        }
    }

    /// <summary>Answers what the damaged file holds, or null where reading it would never end.</summary>
    private static byte[]? Damage(string path, string damage)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // The name must be free before a pipe or a link can take it.
        File.Delete(path);
        switch (damage)
        {
            case "pipe":
                SpecialFiles.MakePipe(path);
                return null;
            case "device":
                // The link leads to a device that yields bytes without end, so a plain read would
                // never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            // 4 GiB is more than File.ReadAllBytes can return in one array, so this file also
            // gives null.
            case "huge":
                // Sparse: it costs the disk nothing.
                using (var file = File.Create(path))
                    file.SetLength(4L << 30);
                return null;
            case "noise":
                // The length stays the same and the seed is fixed, so only the content is wrong,
                // and in the same way on each run.
                new Random(1).NextBytes(bytes);
                break;
            default:
                bytes = bytes[..(damage == "halved" ? bytes.Length / 2 : 0)];
                break;
        }
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    [Fact]
    public void A_save_lost_with_its_spare_is_told_and_the_ledger_gives_back_the_furthest_island_and_the_best_score()
    {
        using var scenario = new Scenario();
        var (island, score) = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            Save.Flush();
            return (GameLogic.Hold.BattleData.Level_CurrentStage, Save.GetScore());
        });
        string path = Path.Combine(scenario.DataFolder, "Save", FileUtils.File_LocalSave);
        // Both copies must be lost: the file holds plain text, and the spare becomes a pipe that
        // would block a simple read. The spare is deleted first to free its name.
        File.WriteAllText(path, "These are not the pages of a save.");
        File.Delete(path + ".bak");
        SpecialFiles.MakePipe(path + ".bak");

        scenario.Play(game =>
        {
            // The server is still off, so the launch has only the disk to go by and starts from
            // chapter 1. What comes back later can only come from the ledger.
            game.Reports.Expect(FileUtils.File_LocalSave, game.LaunchOffline);
            // The main screen shows its island before the server has answered.
            Assert.Equal(1, GameLogic.Hold.BattleData.Level_CurrentStage);
            game.Process.Server.Start();
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal((island, score), (GameLogic.Hold.BattleData.Level_CurrentStage, Save.GetScore()));
            string kept = Path.Combine("Save", FileUtils.File_LocalSave + ".damaged");
            Assert.Equal(
                GameLogic.Hold.Language.GetLanguageByTID("save_lost_content", kept),
                game.WaitFor<PopWindowOneUICtrl>().Text_Content.text
            );
        });
    }

    [Fact]
    public void Equipment_lost_with_its_spare_comes_back_from_the_ledger_and_the_card_says_what_was_worn_is_gone()
    {
        using var scenario = new Scenario();
        var (worn, bag) = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            Save.Flush();
            return (Pieces(Save.mEquip.Worn), Pieces(Save.mEquip.GetHaveEquips(havewear: true)));
        });
        // All slots were filled, so an empty Worn further down really means that something was
        // lost.
        Assert.Equal(LocalSave.EquipCount, worn.Length);
        string path = Path.Combine(scenario.DataFolder, "Save", FileUtils.File_Equip);
        // The file and its spare are both cut to half, so there is no good copy to fall back on.
        foreach (string file in new[] { path, path + ".bak" })
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);

        scenario.Play(game =>
        {
            // The main screen stands before the server has answered, as in a window.
            game.Reports.Expect(FileUtils.File_Equip, game.LaunchOffline);
            game.Process.Server.Start();
            // Stays null if the login callback never runs or finds no main screen, and a null
            // counts as locked, so the check below cannot pass by accident.
            bool? locked = null;
            // The lock is read inside the callback, at the moment the login is answered, not after
            // the screen has had time to catch up.
            Save.DoLogin(SendType.eLoop, () => locked = game.Find<MainDownCtrl>()?.GetLock(MainPages.Equipment));
            game.WaitForServer();
            Assert.False(locked ?? true, "the page to wear them on opens as the pieces come back");
            Assert.Equal(bag, Pieces(Save.mEquip.GetHaveEquips(havewear: true)));
            // The ledger keeps no record of what was worn, and the card says so rather than guess.
            Assert.Empty(Save.mEquip.Worn);
            string kept = Path.Combine("Save", FileUtils.File_Equip + ".damaged");
            var card = game.WaitFor<PopWindowOneUICtrl>();
            var texts = GameLogic.Hold.Language;
            Assert.Equal(texts.GetLanguageByTID("equip_lost_title"), card.Text_Title.text);
            Assert.Equal(texts.GetLanguageByTID("equip_lost_content", kept, bag.Length), card.Text_Content.text);
        });
    }

    [Theory]
    [InlineData("run")]
    [InlineData("queue")]
    public void An_unfinished_run_or_the_waiting_reports_lost_with_their_spare_are_told_with_what_is_gone(string part)
    {
        using var scenario = new Scenario();
        var (name, gold) = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            // Read before the run or the report, so that it leaves out the 70 gold that the lost
            // report would have carried.
            long before = Save.GetGold();
            if (part == "run")
            {
                game.StartChapter(2);
                game.NextRoom();
            }
            else
            {
                // With the server stopped the report has to wait in the queue, and the check below
                // makes sure that it is there before the file is damaged.
                game.Process.Server.Stop();
                OfflineQueueTests.WinRun(gold: 70);
                game.Wait(seconds: 3);
                Assert.Single(NetManager.mNetCache.mList);
            }
            Save.Flush();
            ulong account = Save.GetServerUserID();
            // Both names contain the account, so they are worked out in the life where it is
            // signed in and handed to the next.
            return (
                part == "run" ? LocalSave.BattleInBase.GetFileName(account) : NetCaches.GetFileName(account),
                before
            );
        });
        string path = Path.Combine(scenario.DataFolder, "Save", name);
        foreach (string file in new[] { path, path + ".bak" })
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);

        scenario.Play(game =>
        {
            game.Reports.Expect(name, game.LaunchOffline);
            Assert.False(Save.BattleIn_In, "no run is offered to go on");
            game.Process.Server.Start();
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            var card = game.WaitFor<PopWindowOneUICtrl>();
            var texts = GameLogic.Hold.Language;
            // The case name is also the start of the text's key, so "run" looks up run_lost_title
            // and "queue" looks up queue_lost_title.
            Assert.Equal(texts.GetLanguageByTID($"{part}_lost_title"), card.Text_Title.text);
            string kept = Path.Combine("Save", name + ".damaged");
            Assert.Equal(texts.GetLanguageByTID($"{part}_lost_content", kept), card.Text_Content.text);
            // The report's gold never reached the ledger, and the login took it back from the save.
            Assert.Equal(gold, Save.GetGold());
        });
    }

    /// <summary>Each piece by its id and level, in order.</summary>
    private static (int, int)[] Pieces(IEnumerable<LocalSave.EquipOne> pieces) =>
        [.. pieces.Select(one => (one.EquipID, one.Level)).Order()];

    [Fact]
    public void A_save_that_cannot_be_read_for_now_is_never_written_over()
    {
        using var scenario = WithStoredSave();
        scenario.Play(game =>
        {
            string path = FileUtils.GetFullPath(FileUtils.File_LocalSave);
            byte[] stored = File.ReadAllBytes(path);
            game.Reports.Allow(".txt");
            // Reading this one file fails, and so does every write and rename from the first on. A
            // read that fails for now says nothing about the content, so the save must not be
            // replaced.
            var disk = new FailingDisk(firstFailure: 1, lasting: true) { Unreadable = path };
            AtomicFile.Operations = disk;

            OpenSave();
            // Flush answers false, and the stored bytes are the same as before.
            Assert.False(Save.Flush());
            Assert.Equal(stored, File.ReadAllBytes(path));

            // Once the disk works again the save is written, but the file that could not be read
            // is first set aside, so its content is still there.
            AtomicFile.Operations = new();
            Assert.True(Save.Flush());
            Assert.Equal(stored, File.ReadAllBytes(path + ".damaged"));
        });
    }

    [Fact]
    public void A_wrong_key_or_a_broken_text_loses_nothing_and_reports_no_secret()
    {
        using var scenario = WithStoredSave();
        scenario.Play(game =>
        {
            string path = FileUtils.GetFullPath(FileUtils.File_LocalSave);
            string json = OnDisk(FileUtils.File_LocalSave);
            // The spare can be deciphered but its JSON is broken at Gold, and the file itself has
            // a good text under another key. This makes the two kinds of failure happen in one
            // launch.
            File.WriteAllText(path + ".bak", FileUtils.Encrypt(json.Replace("\"Gold\":", "\"Gold\":}")));
            File.WriteAllText(path, NetEncrypt.Encrypt_UTF8(json, "some other build's key"));

            game.Reports.Expect(FileUtils.File_LocalSave, OpenSave);
            Save.Flush();

            // 100 is the gold of a fresh save, not the stored 123, so neither copy was taken.
            Assert.Equal(100, Save.GetGold());
            // The file was set aside as it stood: with the right key it still gives the whole
            // save.
            Assert.Equal(json, NetEncrypt.DesDecrypt(File.ReadAllText(path + ".damaged"), "some other build's key"));
            Assert.Contains(game.Reports.All, report => report.StartsWith("FileUtils.DeserializeObject"));
            // The broken text contains the mail address and the account, so a report that quoted
            // it would give them away.
            Assert.DoesNotContain(game.Reports.All, report => report.Contains("fox@") || report.Contains($"{Account}"));
        });
    }

    [Fact]
    public void Whichever_disk_operation_fails_each_file_is_old_or_new_no_draft_is_left_and_the_change_arrives_later() =>
        Scenario.Run(game =>
        {
            game.Reports.Allow("could not be written");
            OpenSave();
            MakeProgress();
            // All four files must be on the disk before the first fault, as each round compares
            // them with the state before it.
            Save.Flush();
            foreach (bool lasting in new[] { false, true })
            {
                int operation = 1;
                // Round N lets the Nth disk operation fail. The loop ends when the save is
                // finished before its Nth operation, which means that each point of failure has
                // had its turn.
                while (SaveThroughFailure(new(operation, lasting)))
                    operation++;
                // Four files with one write and one rename each make at least 8 operations, so a
                // smaller number would mean that some file was never written.
                Assert.True(operation > Files.Length * 2, "every file's write and rename has failed once");
            }
        });

    [Fact]
    public void The_save_thread_serves_other_files_while_one_fails_and_then_retries_by_itself() =>
        Scenario.Run(game =>
        {
            OpenSave();
            MakeProgress();
            Save.Flush();
            // A directory sits where the draft of the equipment file would go, so this one file
            // cannot be written while the others can.
            var obstacle = Directory.CreateDirectory(FileUtils.GetFullPath(FileUtils.File_Equip) + ".tmp");

            game.Reports.Expect(
                "localequip.txt could not be written",
                () =>
                {
                    ChangeEveryFile();
                    game.Wait(seconds: 2);
                    // The other file must arrive while the obstacle still stands.
                    AwaitOnDisk(FileUtils.File_LocalSave, Save.mSaveData);
                }
            );
            obstacle.Delete();

            // No Flush is called here, so only the save thread's own retry can bring the equipment
            // to the disk.
            AwaitOnDisk(FileUtils.File_Equip, Save.mEquip);
        });

    [Fact]
    public void Nothing_is_written_after_a_failed_serialisation_or_encipherment() =>
        Scenario.Run(game =>
        {
            OpenSave();
            Save.Flush();
            string good = OnDisk(FileUtils.File_LocalSave);
            // The key is kept because the setting is broken further down, and the file can then be
            // read only with the old one.
            string key = FileUtils.EncryptKey;

            // A list that contains itself has no end when written out, so the serialisation fails
            // and WriteNow must answer false with the file untouched.
            List<object> endless = [];
            endless.Add(endless);
            game.Reports.Expect(
                "SerializeObject",
                () => Assert.False(Save.WriteNow(FileUtils.File_LocalSave, endless))
            );

            Settings.Set(FileUtils.EncryptKeySetting, "short");
            // Gives Flush something new to write; without a change it might have no reason to
            // encipher anything.
            Save.Modify_Gold(5);
            game.Reports.Expect("not a usable key", () => Assert.False(Save.Flush()));
            Assert.Equal(
                good,
                NetEncrypt.DesDecrypt(File.ReadAllText(FileUtils.GetFullPath(FileUtils.File_LocalSave)), key)
            );
        });

    /// <summary>
    /// The caller owns the scenario returned and disposes of it.
    /// </summary>
    private static Scenario WithStoredSave()
    {
        var scenario = new Scenario();
        string stored = Path.Combine(AppContext.BaseDirectory, "save", "Stored");
        // File.Copy does not create folders, so Save must exist before the files are copied to the
        // same relative places.
        Directory.CreateDirectory(Path.Combine(scenario.DataFolder, "Save"));
        foreach (string file in Directory.GetFiles(stored, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(scenario.DataFolder, Path.GetRelativePath(stored, file)));
        return scenario;
    }

    /// <summary>Changes every section that stores anything. The stored save was made by this.</summary>
    private static void MakeProgress()
    {
        // The account comes first, because the run and the queue written further down are stored
        // under names made from it.
        Save.SetServerUserID(Account);
        Save.SetUserID(
            LoginType.eGP,
            new()
            {
                userid = "fox",
                username = "Füchsin 狐",
                email = "fox@example.org",
            }
        );
        // A fresh save has 100 gold, so this gives the 123 that AssertProgress looks for.
        Save.Modify_Gold(23);
        Save.AddCard(108, 1);
        Save.mFakeCardCost.InitCount(1);
        Save.mBoxDropCard.count = 1;
        Save.ChallengeSucceed();
        Save.mChallengeMode.CurrentEnd();
        Save.SetTimeBoxTime(LocalSave.TimeBoxType.BoxChoose_DiamondLarge, 1_800_000_000);
        Save.mStage.InitNextID(2);
        Save.mStageHero.InitNextID(1);
        Save.Achieve_AddProgress(7, 3);
        Save.mSaveData.mMysticShopData.Reset(2, 1500);
        Save.SaveExtra.AddLayerCount(2, 5);
        Save.mFakeStageDrop.UpdateStage(1, 10101);
        Save.GetActives().Add(new() { Index = 0, Count = 3 });
        Save.Mail.AddMail(
            new()
            {
                m_nMailID = 4,
                m_strTitle = "A \"gift\"",
                m_arrayEquipItems = [Item(Scroll)],
            }
        );
        Save.mHarvest.AddItem(new(PropType.eEquip, Scroll, 2));
        Save.mGuideData.SetGameSystemMask(0b1010);
        Save.InitCharacterData([Item(LocalSave.FirstCharacterID, level: 3)]);
        Save.mEquip.UpdateMaterial(Scroll, 9);
        // The run must be begun before its room, experience and equipment can be updated.
        Save.BattleIn_Init();
        Save.BattleIn_UpdateRoomID(6);
        Save.BattleIn_UpdateExp(12.5f);
        Save.BattleIn_UpdateEquip(Save.GetNewEquipByID(Scroll, 2));
        QueueRequest();
        QueueRequest();
        // This goes to the preferences and not to the four save files, which is why the tests
        // check it apart from AssertProgress.
        PlayerPrefsMgr.Instance.set_character_gets(10001);
    }

    /// <summary>
    /// The numbers repeat what MakeProgress sets: 100 + 23 gold, 9 scrolls, room 6 and two waiting
    /// requests. A change there needs the same change here, and the stored save must be made again.
    /// </summary>
    private static void AssertProgress()
    {
        Assert.Equal((Account, 123, "Füchsin 狐"), (Save.GetServerUserID(), Save.GetGold(), Save.GetUserName()));
        Assert.Equal((1010101, 9), (Save.Equip_GetWeapon(), Save.GetPropShowByID(Scroll).Count));
        Assert.Equal((true, 6, 12.5f), (Save.BattleIn_GetIn(), Save.BattleIn_GetRoomID(), Save.BattleIn_GetExp()));
        Assert.Equal(2, NetManager.mNetCache.mList.Count);
    }

    private static string[] LoadAll()
    {
        OpenSave();
        // Opening the save does not settle whether a run is to be resumed; this call does, and
        // InMemory includes that run.
        Save.BattleIn_CheckInit();
        return InMemory();
    }

    /// <summary>
    /// One text per file, in the order of Files; a change of order here must be made there too.
    /// </summary>
    private static string[] InMemory() =>
        [.. new object?[] { Save.mSaveData, Save.mEquip, Save.BattleIn, NetManager.mNetCache }.Select(Json.Write)];

    /// <summary>
    /// Goes through the fields of SaveData by reflection, so a field added later is covered without
    /// a change here.
    /// </summary>
    private static (string Name, string Json)[] Sections() =>
        [
            .. typeof(LocalSave.SaveData)
                .GetFields()
                .Select(field => (field.Name, Json.Write(field.GetValue(Save.mSaveData)))),
        ];

    /// <summary>
    /// One change for each file, in the order of Files: the save, the equipment, the run and the
    /// queue. It needs a run in progress, which MakeProgress begins.
    /// </summary>
    private static void ChangeEveryFile()
    {
        Save.Modify_Diamond(1, updateui: false);
        Save.AddProp($"3,{Scroll},1");
        Save.BattleIn_AddRebornSkill();
        QueueRequest();
    }

    /// <summary>False if the save was over before the disk's failure was due.</summary>
    private static bool SaveThroughFailure(FailingDisk disk)
    {
        // Both states are taken before the faulty disk is put in, so they are the only two texts
        // that a file may hold afterwards.
        string[] old = InMemory();
        ChangeEveryFile();
        string[] changed = InMemory();

        AtomicFile.Operations = disk;
        Save.Flush();
        foreach (var (i, name) in Files.Index())
        {
            // Files may differ from one another here, some old and some new; what may not happen
            // is a half-written or mixed one. The same goes for the spare.
            Assert.Contains(OnDisk(name), new[] { old[i], changed[i] });
            Assert.Contains(OnDisk(name + ".bak"), new[] { old[i], changed[i] });
        }
        // The save thread may be trying again at this moment, with a draft of its own in hand.
        Assert.True(
            SpinWait.SpinUntil(
                () => Directory.GetFiles(FileUtils.LocalPath, "*.tmp").Length == 0,
                TimeSpan.FromSeconds(5)
            ),
            "no draft is left beside the files"
        );

        // With a working disk again, one Flush must bring the whole change through, whatever the
        // failure left undone.
        AtomicFile.Operations = new();
        Assert.True(Save.Flush());
        Assert.Equal(changed, Files.Select(OnDisk));
        return disk.HasFailed;
    }

    /// <summary>
    /// The data is written out anew at each poll, so the file is compared with the present state.
    /// The wait ends after 30 seconds and fails with the file's name.
    /// </summary>
    private static void AwaitOnDisk(string name, object data) =>
        Assert.True(SpinWait.SpinUntil(() => OnDisk(name) == Json.Write(data), TimeSpan.FromSeconds(30)), name);

    /// <summary>Refuses its Nth write or rename, and with a lasting fault all after it. A refused write leaves half a file.</summary>
    private sealed class FailingDisk(int firstFailure, bool lasting) : FileOperations
    {
        /// <summary>
        /// Counts writes and renames together; reads are left out.
        /// </summary>
        private int operations;

        public string? Unreadable { get; init; }
        /// <summary>
        /// True from the moment the operation with that number is tried, and it stays true when
        /// later ones succeed.
        /// </summary>
        public bool HasFailed => operations >= firstFailure;

        public override byte[] Read(string path) =>
            path == Unreadable ? throw new IOException("busy") : base.Read(path);

        public override void WriteThrough(string path, byte[] bytes)
        {
            // Half the bytes go out before the check, so a refused write leaves a torn file; if it
            // is not refused, the second write replaces it with the whole.
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            FailIfDue();
            File.WriteAllBytes(path, bytes);
        }

        public override void Rename(string from, string to)
        {
            // Fails before anything is moved, so the target still has its old content and the
            // draft is still there.
            FailIfDue();
            base.Rename(from, to);
        }

        private void FailIfDue()
        {
            // The count goes up first, and HasFailed then sees the new value. With firstFailure =
            // 2 the first operation passes and the second fails; the third passes too, unless the
            // fault is lasting.
            if (++operations == firstFailure || (lasting && HasFailed))
                throw new IOException("No space left on device");
        }
    }
}
