/*
 * Tests gift codes from the typed text to the diamonds in the wallet, including refused entries, a
 * full disk, repeated requests and damaged records. The local Redeem sends a code, runs the game
 * briefly and turns either callback into one text to compare. Kill and restart separate what was
 * saved from what was only in memory, and StartServices has to follow them before a code can be
 * redeemed again.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Platform;

namespace MokuWorks.Tests;

/// <summary>Gift codes, from the typed text to the wallet.</summary>
public sealed class CDKeyTests : PlatformFixture
{
    /// <summary>
    /// Stands for the success callback, which carries no text, so that success and refusals can be
    /// compared as strings.
    /// </summary>
    const string Paid = "paid";
    const string ServiceError = "服务错误（领取失败）";

    [Fact]
    public void ThePromotionalCodePaysOnceAndIsSavedAtOnce()
    {
        StartServices();
        // The code is typed with a space on either side, which must not matter.
        Assert.Equal(Paid, Redeem($" {GlobalConfig.RedBookCDKey} "));
        var diamonds = UserModel.Instance.Diamond;
        Assert.True(diamonds > 0);

        Game.Kill();
        StartServices();
        Assert.Equal("兑换码已被使用", Redeem(GlobalConfig.RedBookCDKey));
        Assert.Equal((diamonds, true), (UserModel.Instance.Diamond, RecordModel.Instance.RedBookCdKeyReward));
    }

    /// <summary>
    /// One unsound item refuses the whole entry, so the sound item beside it pays nothing either.
    /// The count 4294967301 is 2^32 + 5 and would shrink to 5 if cut to 32 bits. A negative count
    /// and an unknown key are accepted, yet add nothing. Letter case counts: "a" does not answer to
    /// "A".
    /// </summary>
    [Theory]
    [InlineData("""{ "code": "a", "items": [] }""", "兑换码无效")]
    [InlineData("""{ "code": "A", "items": [], "from": "2999-01-01" }""", "兑换码不在生效时间段内")]
    [InlineData("""{ "code": "A", "items": [], "until": "2001-01-01" }""", "兑换码已过期")]
    [InlineData("""{ "code": "A" }""", ServiceError)]
    [InlineData("""{ "code": "A", "items": [{ "key": "2", "count": 5 }, { "key": "gold", "count": 1 }] }""", ServiceError)]
    [InlineData("""{ "code": "A", "items": [{ "key": "2", "count": 4294967301 }] }""", ServiceError)]
    [InlineData("""{ "code": "A", "items": [{ "key": "2", "count": -5 }, { "key": "99", "count": 1 }] }""", Paid)]
    public void UnsoundCodesPayNothing(string entry, string answer)
    {
        StartServices($$"""{ "GiftCodes": [{{entry}}] }""");
        // The tuple is evaluated from left to right, so the diamonds are read after the code has
        // been redeemed.
        Assert.Equal((answer, 0), (Redeem("A"), UserModel.Instance.Diamond));
    }

    [Fact]
    public void ACodeAndItsRewardAreSavedTogetherOrNotAtAll()
    {
        StartServices();
        // Nothing can be written from here on. The code is paid and marked as used in memory only,
        // and the kill loses both, so it can be redeemed again later.
        Game.Files.IsFull = true;
        Assert.Equal(Paid, Redeem(GlobalConfig.RedBookCDKey));
        Assert.Equal("兑换码已被使用", Redeem(GlobalConfig.RedBookCDKey));
        Game.Kill();
        StartServices();
        Assert.Equal(0, UserModel.Instance.Diamond);

        Game.Files.IsFull = false;
        Assert.Equal(Paid, Redeem(GlobalConfig.RedBookCDKey));
        var diamonds = UserModel.Instance.Diamond;
        // Removes the services' own record. The code is still refused afterwards, so its use must
        // also be stored with the player's save, next to the reward.
        Game.Files.Delete(CVLocalState.FileName);
        Game.Kill();
        StartServices();
        Assert.Equal(("兑换码已被使用", diamonds), (Redeem(GlobalConfig.RedBookCDKey), UserModel.Instance.Diamond));
        Game.Errors.Clear();
    }

    [Fact]
    public void ACodeTypedTwiceBeforeTheAnswerPaysOnce()
    {
        StartServices();
        var answers = new List<string>();
        CDKeyInterface.Redeem(GlobalConfig.RedBookCDKey, () => answers.Add(Paid), answers.Add);
        // Sent before the game runs, so neither request has its answer yet. The first one is paid
        // and the second refused.
        CDKeyInterface.Redeem(GlobalConfig.RedBookCDKey, () => answers.Add(Paid), answers.Add);
        Game.Run(0.1);
        Assert.Equal([Paid, "兑换码已被使用"], answers);
    }

    [Fact]
    public void CodesThatAnOlderVersionRecordedStayUsedAndADamagedRecordIsSetAside()
    {
        StartServices();
        // Depends on the exact text of an empty list in the saved file; if that spelling changes,
        // nothing is replaced and the code would be paid.
        var state = App.Current.Files.ReadText(CVLocalState.FileName)!.Replace("\"UsedCodes\":[]", "\"UsedCodes\":[\"A\"]");
        Game.Files.WriteText(CVLocalState.FileName, state);
        Game.Restart();
        StartServices("""{ "GiftCodes": [{ "code": "A", "items": [] }] }""");
        Assert.Equal("兑换码已被使用", Redeem("A"));

        // Damaged twice within one second, both texts are kept.
        foreach (var damaged in (string[])["{", "["])
        {
            Game.Files.WriteText(CVLocalState.FileName, damaged);
            Game.Restart();
            StartServices();
        }
        // Both damaged texts must survive under names of their own, while a usable record takes
        // their place under the usual name.
        var setAside = Game.Files.Names.Where(name => name.StartsWith("services_damaged_", StringComparison.Ordinal));
        Assert.Equal(["[", "{"], setAside.Select(Game.Files.ReadText).Order());
        Assert.Contains("UsedCodes", Game.Files.ReadText(CVLocalState.FileName));
    }

    /// <summary>
    /// Returns null if neither callback has come within the 0.1 seconds run here.
    /// </summary>
    string? Redeem(string typed)
    {
        string? answer = null;
        CDKeyInterface.Redeem(typed, () => answer = Paid, text => answer = text);
        Game.Run(0.1);
        return answer;
    }
}
