/*
 * Checks the two steps before the service is asked, cleaning the typed text and refusing a used
 * code, and the text shown for an error number afterwards.
 */
using MokuWorks.Economy;

namespace MokuWorks.Tests;

/// <summary>A typed gift code before and after the service answers; CDKeyTests follows it to the wallet.</summary>
public sealed class CDKeyRedemptionTests
{
    [Fact]
    public void ABlankCodeAsksNothingAndAUsedOneIsRefusedWithoutAsking()
    {
        using var game = RulesGame.WithModels();
        // Surrounding whitespace is cut, and text with nothing left becomes null.
        Assert.Equal([null, null, "QWMR384ZLP"], ((string[])["", " \t\n ", " QWMR384ZLP\n"]).Select(CDKeyRedemption.CodeOf));
        Assert.Null(CDKeyRedemption.RefusalBeforeAsking("A"));
        CDKeyModel.Instance.TryUse("A");
        Assert.Equal("兑换码已被使用", CDKeyRedemption.RefusalBeforeAsking("A"));
        // Used codes are matched by case, so "a" stays open.
        Assert.Null(CDKeyRedemption.RefusalBeforeAsking("a"));
    }

    [Theory]
    [InlineData(10902, "兑换码已被使用")]
    [InlineData(-204, "sdk没有初始化成功")]
    [InlineData(99, "兑换失败，错误码：99")]
    public void ARefusalNamesItsReason(int error, string text) => Assert.Equal(text, CDKeyRedemption.FailureText(error));
}
