/*
 * Starts the game on an in-memory folder filled with chosen save texts and checks which progress
 * the models end up with and what is written back. Loading tries the main key, then the backup,
 * then the legacy file, and InitModels builds the models after InitGame has read them. Restart
 * quits normally and so saves, while Kill drops whatever was not yet written; the tests rely on
 * that difference to tell memory from disk. A damaged file and one that cannot be read at the
 * moment are handled differently.
 */
using System.Text.Json.Nodes;
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>A player's progress survives quitting, a killed process, a full disk and damaged files.</summary>
public sealed class SaveStoreTests
{
    const string Main = "MokuData3.txt";
    const string Backup = "MokuData3_1.txt";
    const string Legacy = "MokuData.json";
    /// <summary>
    /// Seven and Nine differ in nothing but their diamonds, so the count that a test reads tells
    /// which of the two files was loaded.
    /// </summary>
    const string Seven = """{"LineTask":{"curLine":1001},"User":{"diamond":7},"Factory":{"FactoryData":{"1001":{}}},"Record":{"offlineTime":"0001-01-01T00:00:00"}}""";
    const string Nine = """{"LineTask":{"curLine":1001},"User":{"diamond":9},"Factory":{"FactoryData":{"1001":{}}},"Record":{"offlineTime":"0001-01-01T00:00:00"}}""";
    /// <summary>
    /// Well-formed and with the four sections present, but without content in them; loading counts
    /// this as damaged rather than as a new player's save.
    /// </summary>
    const string Empty = """{"LineTask":{},"User":{},"Factory":{},"Record":{}}""";
    /// <summary>
    /// The old layout wraps its sections in Data and carries $type members. Loading has to pass
    /// over these and still find the 5 diamonds.
    /// </summary>
    const string LegacyFive = """{"Data":{"User":{"$type":"System.Diagnostics.Process","diamond":5,"tokens":{"$type":"Map","3":4}}}}""";

    /// <summary>
    /// The first row shows that a good main file wins over both others. In the next ten the main
    /// file is present but cut off, foreign, incomplete or wrongly typed, and the backup's 9 is
    /// used; one bad member, such as diamonds given as "many", rejects the whole file. The legacy
    /// file counts when neither key exists, and gives 0 diamonds when it is unusable too.
    /// </summary>
    [Theory]
    [InlineData(Seven, Nine, LegacyFive, 7)]
    [InlineData("{\"User\":", Nine, null, 9)]
    [InlineData("null", Nine, null, 9)]
    [InlineData("""{"foreign":1}""", Nine, null, 9)]
    [InlineData("""{"\ud800":1}""", Nine, null, 9)]
    [InlineData("""{"LineTask":{"curLine":1},"User":{"diamond":"many"},"Factory":{"FactoryData":{"1001":{}}},"Record":{"offlineTime":"2026-01-01T00:00:00"}}""", Nine, null, 9)]
    [InlineData(Empty, Nine, null, 9)]
    [InlineData("""{"LineTask":{"curLine":1},"User":{"diamond":7},"Factory":{"FactoryData":{}},"Record":{"offlineTime":"2026-01-01T00:00:00"}}""", Nine, null, 9)]
    [InlineData("""{"User":null}""", Nine, null, 9)]
    [InlineData("""{"test":{"timestamp":0}}""", Nine, null, 9)]
    [InlineData("""{"User":{"diamond":7}}""", Nine, null, 9)]
    [InlineData(null, Nine, LegacyFive, 9)]
    [InlineData(null, null, LegacyFive, 5)]
    [InlineData(null, null, "garbage", 0)]
    [InlineData(null, null, """{"Data":{"User":[1],"Factory":null,"Record":{"offlineTime":3}}}""", 0)]
    public void TheFirstReadableSourceIsUsedAndTheNextSaveWritesBothKeys(string? main, string? backup, string? legacy, int diamonds)
    {
        var files = Folder((Main, main), (Backup, backup), (Legacy, legacy));
        using var game = TestGame.WithModels(files: files);
        Assert.Equal(diamonds, UserModel.Instance.Diamond);

        // Quitting saves, so afterwards both keys hold the same text whichever source was loaded.
        // The legacy file is read but not changed.
        game.Restart();
        Assert.Equal(diamonds, UserModel.Instance.Diamond);
        Assert.Equal(files.ReadText(Main), files.ReadText(Backup));
        Assert.Equal(legacy, files.ReadText(Legacy));
    }

    /// <summary>
    /// The notice depends on whether the backup could stand in: with Nine the progress is restored,
    /// with "{}" the game begins again at 0. The third row's text is valid and is turned down for
    /// its size alone.
    /// </summary>
    [Theory]
    [InlineData("{\"User\":", Nine, "已用备份存档恢复进度", 9, false)]
    [InlineData(Empty, Nine, "已用备份存档恢复进度", 9, false)]
    [InlineData(Seven, Nine, "已用备份存档恢复进度", 9, true)]
    [InlineData("{\"User\":", "{}", "游戏将重新开始", 0, false)]
    public void ADamagedSaveIsSetAsideAndThePlayerIsToldOnce(string main, string backup, string outcome, int diamonds, bool isOversized)
    {
        var files = Folder((Main, main), (Backup, backup));
        if (isOversized)
            files.Oversized.Add(Main);
        using var game = TestGame.WithModels(files: files);
        Assert.Equal(diamonds, UserModel.Instance.Diamond);
        // The task stays open until the player closes the notice. Asking again returns a completed
        // task, also after a restart, so the notice is not repeated.
        var told = GameManager.Instance.TellOfDamagedSaves();
        var notice = Assert.IsType<MessageBoxPanel>(UIManager.Instance.TopPopup).Node.GetAll<Label>().Select(label => label.Text);
        Assert.Contains(notice, text => text.Contains(outcome, StringComparison.Ordinal));
        UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        game.Await(told);
        Assert.True(GameManager.Instance.TellOfDamagedSaves().IsCompleted);

        game.Restart();
        Assert.True(GameManager.Instance.TellOfDamagedSaves().IsCompleted);
        var aside = files.Names.Where(name => name.Contains("damaged"));
        // The damaged content must survive under another name. An oversized file is recognised by
        // the folder's mark instead of by its text.
        Assert.Contains(aside, name => files.Oversized.Contains(name) || files.ReadText(name) == main);
        Assert.Equal(diamonds, UserModel.Instance.Diamond);
    }

    /// <summary>
    /// A failed read may pass, so the game asks the player and tries again instead of falling back
    /// to an older source. The last row ends at 0 although the legacy file holds 7: a main file
    /// exists there, even if damaged, and that rules the legacy file out.
    /// </summary>
    [Theory]
    [InlineData(Main, Seven, "{\"User\":", null, 7)]
    [InlineData(Backup, "{\"User\":", Seven, null, 7)]
    [InlineData(Legacy, null, null, """{"Data":{"User":{"diamond":7}}}""", 7)]
    [InlineData(Legacy, "{\"User\":", null, """{"Data":{"User":{"diamond":7}}}""", 0)]
    public void ASaveThatCannotBeReadIsAskedForAgainAndNothingMoves(
        string unreadable, string? main, string? backup, string? legacy, int diamonds)
    {
        var files = Folder((Main, main), (Backup, backup), (Legacy, legacy));
        // The names are compared in both rounds, since setting a damaged main file aside while
        // another source is still unreadable would already change the folder.
        var names = files.Names.Order(StringComparer.Ordinal).ToList();
        files.Unreadable.Add(unreadable);
        using var game = TestGame.BeforeStart(files: files);
        var init = GameManager.Instance.InitGame();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.RunUntil(() => UIManager.Instance.IsUIShow(UINames.MessageBoxPanel));
            Assert.False(init.IsCompleted);
            Assert.Equal(names, files.Names.Order(StringComparer.Ordinal));
            // The first round closes the box with the file still unreadable, which must bring the
            // box back. In the second the file becomes readable before the box is closed, so that
            // retry succeeds.
            if (attempt == 1)
                files.Unreadable.Clear();
            UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        }

        game.Await(init);
        Assert.True(GameManager.Instance.InitModels());
        Assert.Equal(diamonds, UserModel.Instance.Diamond);
    }

    [Fact]
    public void NullAndUnknownMembersLeaveTheDefaults()
    {
        const string text = """
            {"LineTask":{"curLine":1001},"Factory":{"FactoryData":{"1001":{}}},"Record":{"offlineTime":"0001-01-01T00:00:00"},
             "User":{"diamond":7,"tokens":null,"gone":1},
             "Remould":null,"FbFactory":{"lines":{"1018":null}}}
            """;
        using var game = TestGame.WithModels(files: Folder((Main, text)));

        // A null falls back to the default at every depth tried here: a member, a whole section
        // and an entry of a dictionary, whose line then counts as locked.
        Assert.Equal((7, 0, 0), (UserModel.Instance.Diamond, UserModel.Instance.GetToken(1), RemouldModel.Instance.Ticket));
        Assert.False(FbFactoryModel.Instance.IsUnlock(1018));
    }

    [Fact]
    public void WhatALaterVersionSavedAndThisOneDoesNotKnowIsWrittenBackUnchanged()
    {
        // The unknown members sit at the top level, inside User and deep inside one line's data,
        // because each level has to carry its own leftovers through loading and saving.
        const string later = """
            {"SaveVersion":4,"LineTask":{"curLine":1001},"User":{"diamond":7,"gems":{"red":2}},"Record":{"offlineTime":"0001-01-01T00:00:00"},
             "Factory":{"FactoryData":{"1001":{"data":{"1001":{"lineId":1001,"materialLv":1,"shine":[1,2]}}}}},"PetRoom":{"pets":[{"id":1}]}}
            """;
        var files = Folder((Main, later));
        using var game = TestGame.WithModels(files: files);
        UserModel.Instance.AddDiamond(1);
        SingleFileModel.Instance.Save();
        // The second save starts from what the first one wrote, so members that were kept for one
        // round but lost on rereading would be missed below.
        game.Restart();
        SingleFileModel.Instance.Save();

        foreach (var name in new[] { Main, Backup })
        {
            var saved = JsonNode.Parse(files.ReadText(name)!)!;
            Assert.Equal(8, (int)saved["User"]!["diamond"]!);
            Assert.Equal(
                ["4", """{"red":2}""", """{"pets":[{"id":1}]}""", "[1,2]"],
                new[] { saved["SaveVersion"], saved["User"]!["gems"], saved["PetRoom"], saved["Factory"]!["FactoryData"]!["1001"]!["data"]!["1001"]!["shine"] }
                    .Select(member => member?.ToJsonString()));
        }
    }

    [Fact]
    public void WhenTheModelsFailToStartThePlayerIsToldAndNothingIsSaved()
    {
        // Without the first factory, which the models then add from the lines' table.
        var seven = Seven.Replace("1001", "1002", StringComparison.Ordinal);
        var files = Folder((Main, seven));
        using var game = TestGame.BeforeStart(files: files);
        game.Await(GameManager.Instance.InitGame());
        LineTable.Instance.Init(new Dictionary<string, string> { ["Line"] = "[]" });

        Assert.False(GameManager.Instance.InitModels());
        Assert.True(UIManager.Instance.IsUIShow(UINames.MessageBoxPanel));
        // Tries the three ways to save in turn: a direct call, a wait longer than the autosave
        // interval, and quitting. Any of them would replace the player's good file with half-built
        // models.
        SingleFileModel.Instance.Save();
        game.Run(31);
        App.Current.Quit();
        Assert.Equal(seven, files.ReadText(Main));
    }

    [Fact]
    public void OnAFullDiskTheProgressWaitsInMemoryAndIsSavedOnceThereIsRoom()
    {
        using var game = TestGame.WithModels(files: Folder((Main, Seven)));
        UserModel.Instance.AddDiamond(1);
        game.Files.IsFull = true;
        SingleFileModel.Instance.Save();
        // Long enough for failed attempts to repeat, yet the error may be logged just once and the
        // old file must stay whole.
        game.Run(12);
        Assert.Equal(Seven, game.Files.ReadText(Main));
        Assert.True(GameManager.Instance.HasUnsavedProgress);
        Assert.Single(game.Errors, error => error.StartsWith("存档保存失败", StringComparison.Ordinal));

        game.Files.IsFull = false;
        // No new Save call is made: the waiting progress is written by itself once there is room.
        // The kill then discards memory, so the 8 can come only from the folder.
        game.Run(5);
        Assert.False(GameManager.Instance.HasUnsavedProgress);
        game.Kill();
        Assert.Equal(8, UserModel.Instance.Diamond);
    }

    [Fact]
    public void QuittingWithUnsavedProgressAsksFirst()
    {
        using var game = TestGame.WithModels();
        game.Files.IsFull = true;
        SingleFileModel.Instance.Save();

        App.Current.AskToQuit();
        Assert.False(App.Current.IsQuitRequested);
        var question = Assert.IsType<ConfirmPanel>(UIManager.Instance.TopPopup);
        Assert.Contains(question.Node.GetAll<Label>(), label => label.Text.StartsWith("存储空间已满", StringComparison.Ordinal));
        // Closing the question without confirming keeps the game running.
        question.Close();
        game.Run(1);

        game.Files.IsFull = false;
        // Nothing runs between the disk getting room and this call, so the request itself has to
        // save before it lets the game quit without a question.
        App.Current.AskToQuit();
        Assert.True(App.Current.IsQuitRequested);
        Assert.True(game.Files.Exists(Main));
    }

    [Fact]
    public void AKilledGameKeepsWhatTheTimerSavedAndAClearedSaveStaysCleared()
    {
        using var game = TestGame.WithModels();
        UserModel.Instance.AddDiamond(3);
        // The timer's first save falls between 29 and 31, so it catches the 3 diamonds. The one
        // added after it is lost with the kill.
        game.Run(29);
        Assert.False(game.Files.Exists(Main));
        game.Run(2);
        UserModel.Instance.AddDiamond(1);
        game.Kill();
        Assert.Equal(3, UserModel.Instance.Diamond);

        GameManager.Instance.ClearSave();
        // Restart saves on its way out, so this also checks that the running game does not write
        // its 3 diamonds back over the cleared save.
        game.Restart();
        Assert.Equal(0, UserModel.Instance.Diamond);
    }

    [Fact]
    public void TheSaveTextHasItsFixedFormAndReadsBackUnchanged()
    {
        using var game = TestGame.WithModels();
        game.Save.Activity1.RecordDate = "今天";
        game.Save.Remould.RemouldInfo = new() { [9] = 1, [2] = 3 };
        var text = RecordJson.Write(game.Save);

        // Counts the top-level sections, so adding one to the save data means changing this
        // number.
        Assert.Equal(33, Assert.IsType<JsonObject>(JsonNode.Parse(text)).Count);
        Assert.Contains("\"RecordDate\":\"今天\"", text);
        // Number keys become strings and keep the order in which they were added, 9 before 2.
        Assert.Contains("\"RemouldInfo\":{\"9\":1,\"2\":3}", text);
        Assert.Contains("\"offlineTime\":\"0001-01-01T00:00:00\"", text);
        Assert.Contains("""{"isBuild":false,"token":0,"unlockList":[],"isUnlock":false,"adCount":0,"noToken":true}""", text);
        // Whole floats keep a decimal point: 1 is written as 1.0.
        Assert.Equal("[1.0,0.1,1E+20]", RecordJson.Write(new[] { 1f, 0.1f, 1e20f }));
        Assert.Equal(text, RecordJson.Write(RecordJson.Read<SaveFileData>(text)));
    }

    /// <summary>
    /// A null text leaves the file out altogether, which loading treats differently from a file
    /// with bad content.
    /// </summary>
    static MemoryFolder Folder(params (string Name, string? Text)[] contents)
    {
        var folder = new MemoryFolder();
        foreach (var (name, text) in contents)
            if (text is not null)
                folder.WriteText(name, text);
        return folder;
    }
}
