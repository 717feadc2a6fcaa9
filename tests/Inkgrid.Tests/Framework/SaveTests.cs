/*
 * Plays the game through its save record and checks what a quit writes, what reading repairs and
 * what happens to a record that cannot be read. Most tests put a text in the playthrough's Store,
 * start or restart the game, and then look at the notice page, the player and the stored texts.
 * Restart goes through a save, while KillAndRestart leaves the store as the test set it, so damage
 * must be followed by a kill to be read at all. Three places matter: the current text, the one
 * before it, and the key under which a damaged text is set aside. Any log line a test provokes is
 * listed in ExpectedLog.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Inkgrid.Activities;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Framework;

public sealed class SaveTests
{
    private const string Unreadable = "cannot be read";
    /// <summary>
    /// The name ends in a clock time to the second, so the tests that use it depend on the clock
    /// that a playthrough starts with.
    /// </summary>
    private const string SetAsideKey = "PlayerData.damaged-20270310-120000";

    /// <summary>
    /// Compared as a sequence with the stored record, so the order counts as well as the names. A
    /// member that is added, dropped or moved in the saved player fails the test until this list
    /// follows.
    /// </summary>
    private const string Members =
        "curItemGunId buyGunsNum nOwnMoney iCurUsedGunId iMaxLockedGunId iOwnSpeedBuffTime iOwnSpeedBuffTime5 fFreeGetGunTime "
        + "FreeGetCoinNum FreeGetCoinTime CompleteMissions LastCompleteMissionTime ActiveCollects ActiveTokenBuffs PowerUpNum "
        + "slotMoney slotNum SpinRewardNum NextSpinResetTime LastFreeUpgrade ShowUFOBonusTime UFOBonusTime iUFOFreeGuns "
        + "iPlayerLv iPlayerExp iPassStage iUnlockStage physical lastRecoverTime freeTipsNum judgeLevel triggerMarryId "
        + "triggerBirthId guideStep wife children curStage iGuideId iOwnDiamond iOwnCoin signInDays signInTimeDay "
        + "lastAutoSign isFirstView isPlaySound isShake _LastOffLineTime";

    [Fact]
    public void A_quit_stores_the_forty_seven_members_and_they_read_back_digit_for_digit()
    {
        using var game = Playthrough.Start(Setup.OnStage(30));
        game.Open<UIGameLayer>();
        game.TapTile(game.Answer);
        // Thirty digits fit no built-in integer, which is why the balance is stored as text.
        game.Player.nOwnMoney = (MoneyData)"123456789012345678901234567890";
        // Beyond 2^53, where neighbouring doubles lie 128 apart. A round trip through a double
        // would change the last digits.
        game.Player.NextSpinResetTime = 639012345678901237;
        game.Player.CompleteMissions.Add(new() { index = 1, id = 7, task_type = MissionsMgr.MissionType.Achieve });
        game.Player.addWife(100);
        game.Player.addWife(100);
        // The pattern below allows one entry in the list, so this id must leave no trace, while
        // the two calls for 100 share an entry with count 2 and two times.
        game.Player.addWife(99);
        game.Loop.Quit();

        var text = game.Store.Texts[PlayerStore.Key];
        Assert.Equal(Members.Split(' '), JsonDocument.Parse(text).RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Contains("""{"Value":"123456789012345678901234567890","isnegative":false}""", text);
        Assert.Contains("\"NextSpinResetTime\":639012345678901237,", text);
        Assert.Contains("""[{"index":1,"id":7,"task_type":2,"CurCompleteNum":0,"state":0}]""", text);
        Assert.Matches("""wife":\[\{"id":100,"count":2,"addTimes":\[\d{13},\d{13}\]\}\]""", text);
        Assert.Matches("""\{"x":\d,"y":\d,"state":1,"word":"\p{Lo}","fillWord":""\}""", text);
        // Reading and writing again must give the same text to the letter, which covers the
        // members that have no assertion of their own.
        Assert.Equal(text, SaveFormat.Write(SaveFormat.Read(text)!));
    }

    /// <summary>
    /// Texts that are no JSON, JSON of the wrong shape, and sound objects with one member that does
    /// not fit its type: 99999999999 overflows an int, and a balance's Value must be a text. None
    /// has an earlier save to fall back on, so the player starts over.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("\0\u0001\uFFFD")]
    [InlineData("""{"curItemGunId":[1,1""")]
    [InlineData("""{"physical":"ten"}""")]
    [InlineData("""{"physical":null}""")]
    [InlineData("""{"iOwnCoin":99999999999}""")]
    [InlineData("""{"nOwnMoney":{"Value":5}}""")]
    public void An_unreadable_record_is_set_aside_and_the_player_is_told(string text)
    {
        using var game = Playthrough.Start(new Setup { SavedText = text, ExpectedLog = [Unreadable] });

        Assert.Contains("从头开始", game.TextOf("UISaveNotice/Image/message"));
        game.Click("UISaveNotice/Image/okbutton");
        // Clearing a stage gives the new record something to hold, so that the restart shows it
        // was saved normally after the damage.
        game.Solve();
        game.Restart();

        // The damaged text is kept letter for letter, and the restart has not replaced it.
        Assert.Equal(text, game.Store.Texts[SetAsideKey]);
        Assert.Equal(1, game.Player.iPassStage);
        Assert.False(game.IsOpen<UISaveNotice>());
    }

    [Fact]
    public void The_save_before_a_damaged_one_takes_its_place_at_once()
    {
        using var game = Playthrough.Start(Setup.OnStage(40) with { ExpectedLog = [Unreadable] });
        // Write leaves the text it replaces as the previous one, so the save on stage 40 is still
        // there to be restored.
        game.Store.Write(PlayerStore.Key, "first damage");
        game.KillAndRestart();
        Assert.Contains("已恢复", game.TextOf("UISaveNotice/Image/message"));

        // Still within the same second, so that the name to set it aside under is taken.
        game.Store.Write(PlayerStore.Key, "second damage");
        game.KillAndRestart();
        // No new damage comes before this kill, and a kill saves nothing. Stage 40 can only
        // survive it if the start before had already written the restored save back.
        game.KillAndRestart();

        Assert.Equal(40, game.Player.iUnlockStage);
        Assert.Equal(["first damage", "second damage"], new[] { SetAsideKey, $"{SetAsideKey}-2" }.Select(game.Store.Read));
    }

    [Fact]
    public void A_record_that_cannot_be_set_aside_is_never_written_over()
    {
        using var driver = new Driver(new Setup { ExpectedLog = ["is a folder"] });
        var store = new LockedStore();
        // Started by hand, because the store has to be swapped in the host before the app first
        // reads from it.
        var loop = InkgridApp.Start(driver.Host with { Preferences = store }, new LaunchOptions());
        World.LoadScene(SceneMgr.GameScene);
        loop.Tick();
        Assert.Contains("不会保存", driver.TextOf("UISaveNotice/Image/message"));

        // The close says why, and keeps the window open, until the player chooses to lose this run.
        Assert.False(loop.AskToQuit());
        loop.Tick();
        Assert.Contains("不是文件", driver.TextOf("UISaveFailed/Image/message"));
        loop.Quit();
        // Covers the start, the refused close and the forced quit together: none may write over a
        // record that could neither be read nor moved away.
        Assert.Equal(0, store.Writes);
    }

    [Fact]
    public void A_failure_on_the_way_out_does_not_cost_the_save()
    {
        using var game = Playthrough.Start(new Setup { ExpectedLog = ["last words"] });
        // Thrown while the game is quitting. It must end up in the log and not stop the save, or
        // the diamonds set below would be lost.
        GameRoot.Inst.Quitting += () => throw new InvalidOperationException("last words");
        game.Player.iOwnDiamond = 7;
        game.Restart();
        Assert.Equal(7, game.Player.iOwnDiamond);
    }

    [Fact]
    public void A_root_that_did_not_read_the_record_does_not_write_it()
    {
        // The game is stopped before loading ends, so the root still holds a new player. Saving
        // that one would replace nine cleared stages with none.
        using var game = Playthrough.Start(new Setup { SavedText = """{"iPassStage":9}""" }, waitForLoading: false);
        Assert.True(GameRoot.Inst.gPlayerData.isNewPlayer());
        game.Loop.Quit();
        Assert.Equal("""{"iPassStage":9}""", game.Store.Read(PlayerStore.Key));
    }

    /// <summary>
    /// Each row reads a small record and looks at one member afterwards. Ranks are limited to 35
    /// and below zero to -1, and short lists are filled up, to twelve slots for the board and seven
    /// for PowerUpNum. Unknown or repeated buffs, null entries and the unknown id 5 are dropped.
    /// Members can depend on others: 9999 passed stages give 3500 as the unlocked one, and 12
    /// passed stages put guideStep at 10000.
    /// </summary>
    [Theory]
    [InlineData("""{"nOwnMoney":{"Value":"007"}}""", "nOwnMoney", """{"Value":"7","isnegative":false}""")]
    [InlineData("""{"curItemGunId":[36,-7,2]}""", "curItemGunId", "[35,-1,2,0,0,0,0,0,0,0,0,0]")]
    [InlineData("""{"PowerUpNum":[-1,3]}""", "PowerUpNum", "[0,3,0,0,0,0,0]")]
    [InlineData("""{"ActiveTokenBuffs":[1,1,99,16]}""", "ActiveTokenBuffs", "[1]")]
    [InlineData("""{"wife":[null,{"id":5},{"id":100,"addTimes":null}]}""", "wife", """[{"id":100,"count":0,"addTimes":[]}]""")]
    [InlineData("""{"iPassStage":9999}""", "iUnlockStage", "3500")]
    [InlineData("""{"iPassStage":12}""", "guideStep", "10000")]
    [InlineData("""{"iPassStage":12}""", "physical", "10")]
    public void Values_are_brought_into_range(string text, string member, string repaired)
    {
        using var driver = new Driver(new Setup { ExpectedLog = [Unreadable] });
        // No game is started: the text goes straight through Read and Write, so what is compared
        // is the repaired record before play can change it.
        Assert.Equal(repaired, JsonNode.Parse(SaveFormat.Write(SaveFormat.Read(text)!))![member]!.ToJsonString());
    }

    /// <summary>A balance that would have to change to read is damage: the save before it is kept and taken instead.</summary>
    [Theory]
    [InlineData("nOwnMoney", """{"Value":"12abc","isnegative":false}""")]
    [InlineData("nOwnMoney", """{"Value":"5","isnegative":true}""")]
    [InlineData("iOwnDiamond", "-3")]
    [InlineData("iOwnCoin", "-1")]
    [InlineData("physical", "-2")]
    [InlineData("physical", "2000000000")]
    public void A_record_whose_balance_is_out_of_range_is_set_aside_and_the_one_before_it_taken(string member, string value)
    {
        using var game = Playthrough.Start(Setup.OnStage(40, player => (player.nOwnMoney, player.iOwnDiamond) = (777, 6)) with
        {
            ExpectedLog = [Unreadable],
        });
        // Saves once more, so that a sound record lies in both the current and the previous place
        // before the current one is damaged.
        game.Restart();
        var damaged = JsonNode.Parse(game.Store.Texts[PlayerStore.Key])!;
        damaged[member] = JsonNode.Parse(value);
        // Assigned directly and not through Write, which would move the sound current text into
        // the previous place.
        game.Store.Texts[PlayerStore.Key] = damaged.ToJsonString();

        game.KillAndRestart();
        Assert.Contains("已恢复", game.TextOf("UISaveNotice/Image/message"));
        Assert.Equal(("777", 6, 40), ($"{game.Player.nOwnMoney}", game.Player.iOwnDiamond, game.Player.iUnlockStage));
        game.Click("UISaveNotice/Image/okbutton");
        game.Restart();

        Assert.Equal(damaged.ToJsonString(), game.Store.Texts[SetAsideKey]);
        // After the next save both places must hold the balance of 777. A damaged text left as the
        // previous save would be what a later restore falls back on.
        Assert.All(
            [game.Store.Texts[PlayerStore.Key], game.Store.PreviousTexts[PlayerStore.Key]],
            text => Assert.Equal("777", $"{SaveFormat.Read(text)!.nOwnMoney}"));
        Assert.False(game.IsOpen<UISaveNotice>());
    }

    /// <summary>
    /// The counterpart of the test above: with no earlier save, the same kind of damage is repaired
    /// in place. The balance becomes 0 and the diamonds go from -3 to 0, while the sound stage
    /// numbers are kept.
    /// </summary>
    [Fact]
    public void Without_a_sound_save_before_it_a_record_is_read_with_its_balance_in_range_and_the_player_told()
    {
        const string Damaged = """{"nOwnMoney":{"Value":"12abc"},"iOwnDiamond":-3,"iPassStage":12,"iUnlockStage":13}""";
        using var game = Playthrough.Start(new Setup { SavedText = Damaged, ExpectedLog = [Unreadable] });

        Assert.Contains("缺损处已改为可用的数值", game.TextOf("UISaveNotice/Image/message"));
        Assert.Equal(("0", 0, 13), ($"{game.Player.nOwnMoney}", game.Player.iOwnDiamond, game.Player.iUnlockStage));
        Assert.Equal(Damaged, game.Store.Texts[SetAsideKey]);
        // The repaired record has already been written, without waiting for a quit.
        Assert.Equal(13, SaveFormat.Read(game.Store.Texts[PlayerStore.Key])!.iUnlockStage);
    }

    [Fact]
    public void Reading_ahead_of_the_loading_page_s_end_leaves_a_damaged_record_to_the_real_reading()
    {
        const string Damaged = """{"nOwnMoney":{"Value":"12abc"},"iOwnDiamond":-3,"iPassStage":12,"iUnlockStage":13}""";
        using var game = Playthrough.Start(new Setup { ExpectedLog = [Unreadable] });
        game.Store.Texts[PlayerStore.Key] = Damaged;
        // Copies, since comparing the store's own dictionaries with themselves would hide a
        // change.
        var (texts, previous) = (game.Store.Texts.ToDictionary(), game.Store.PreviousTexts.ToDictionary());

        // Prepare returns the repaired player but must leave both stores alone, or the real
        // reading would find nothing wrong and the player would not be told.
        Assert.Equal(13, PlayerStore.Prepare()!.iUnlockStage);
        Assert.Equal(texts, game.Store.Texts);
        Assert.Equal(previous, game.Store.PreviousTexts);

        game.KillAndRestart();
        Assert.Contains("缺损处已改为可用的数值", game.TextOf("UISaveNotice/Image/message"));
        Assert.Equal(Damaged, game.Store.Texts[SetAsideKey]);
    }

    /// <summary>Every number of a record in mid-stage is replaced, or every list, text and object.</summary>
    [Theory]
    [InlineData("(?<=[:,\\[])-?\\d+(?=[,\\]}])", "2147483647")]
    [InlineData("(?<=[:,\\[])-?\\d+(?=[,\\]}])", "-2147483648")]
    [InlineData("(?<=Time5?\":)0(?=,\"(iOwn|fFree|FreeGetCoinNum|UFO|iUFO))", "3e38")]
    [InlineData("\\[[^\\[\\]]*\\]", "null")]
    [InlineData("(?<=:)\"[^\"]*\"", "null")]
    [InlineData("\"x\":\\d", "\"x\":3")]
    [InlineData("\"state\":0", "\"state\":4")]
    public void A_mangled_record_still_leads_to_a_stage_that_can_be_cleared(string pattern, string replacement)
    {
        using var game = Playthrough.Start(Setup.OnStage(30) with { ExpectedLog = ["a balance in it is out of range"] });
        game.Open<UIGameLayer>();
        game.Loop.Quit();
        var sound = game.Store.Texts[PlayerStore.Key];
        // The number patterns ask for a colon, comma or bracket before and a comma or bracket
        // after, so digits inside quotes stay. 3e38 is still within the range of a float, and the
        // list pattern takes only lists that contain no other list.
        var mangled = game.Store.Texts[PlayerStore.Key] = Regex.Replace(sound, pattern, replacement);
        // Guards against a pattern that no longer matches anything, with which the test would pass
        // on a sound record.
        Assert.NotEqual(sound, mangled);

        game.KillAndRestart();
        game.Wait(7);

        // A mangled balance is damage, for which the save before it stands in.
        Assert.Contains(PlayerStore.Trouble, new[] { SaveTrouble.None, SaveTrouble.Restored });
        // Which of these two pages opens depends on what the pattern hit, so each is closed only
        // if it shows.
        if (game.IsOpen<UISaveNotice>())
        {
            game.Click("UISaveNotice/Image/okbutton");
        }

        if (game.IsOpen<UIOffline>())
        {
            game.Click("UIOffline/Image/closebutton");
        }

        game.Open<UIGameLayer>();
        game.Solve();
        Assert.True(game.IsOpen<UILevelClear>());
        // The cleared stage must also survive being saved and read again.
        game.Restart();
    }

    /// <summary>
    /// Fails to read the player's record or to set one aside, yet accepts writes and counts them,
    /// so that a forbidden write shows up as a number and not as one more exception.
    /// </summary>
    private sealed class LockedStore : IPreferenceStore
    {
        public int Writes { get; private set; }

        /// <summary>
        /// Only the player's record fails. Other keys read as absent, so the rest of the start goes
        /// on.
        /// </summary>
        public string? Read(string key) => key == PlayerStore.Key ? throw Folder : null;

        public string? ReadPrevious(string key) => null;

        public void Write(string key, string text) => Writes++;

        public void SetAside(string key, string newKey) => throw Folder;

        public void SetAsidePrevious(string key, string newKey) => throw Folder;

        private static StoreException Folder => new(StoreFault.NotAFile, "It is a folder.");
    }
}
