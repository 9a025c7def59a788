namespace Zorbit.Tests;

public sealed class GiftCodeTests : ShopTest
{
    private const string Code = "zoit-abcd-efgh-ijkl";
    private const string NoInternet = "No internet, please check your internet connection.";
    private const string ServerTrouble = "Server under monster attack. Please redeem later.";

    private readonly LoopbackServer server = new("OK|");

    private static GiftCodePopupManager Popup => TheOnly<GiftCodePopupManager>();

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACodeInLowerCaseWithHyphensIsRedeemed()
    {
        Redeem(Code);
        AwaitAnswer();
        Game.CollectRewards();

        Assert.StartsWith(
            $"GET /pc/{Settings.Current.GiftPublicCodes["ZOIT"]}/redeem/ABCD-EFGH-IJKL ", Assert.Single(server.Requests));
        Assert.Equal([2, 2, 2, 50], [.. Supplies[..3], GameTools.GetGem()]);
        Assert.False(Popup.IsOpen);
    }

    [Fact]
    public void TheGiftArrivesEvenIfThePopupClosedWhileWaiting()
    {
        Redeem(Code, tapsRedeem: false);
        Popup.OnRedeemBtnClicked();
        Popup.Object.SetActive(false);
        Popup.ClosePopup();
        AwaitAnswer();
        Game.CollectRewards();

        Assert.Equal(50, GameTools.GetGem());
    }

    [Theory]
    [InlineData(200, "ERROR|used", "Invalid gift code, or used one...")]
    [InlineData(500, "OK|", ServerTrouble)]
    [InlineData(200, "OK", null)]
    [InlineData(200, "MAYBE|later", null)]
    public void ARefusalSaysWhyNonsenseIsIgnoredAndTheCodeCanBeTriedAgain(int status, string answer, string? message)
    {
        (server.Status, server.Body) = (status, answer);
        Redeem(Code);
        AwaitAnswer();
        if (message is not null)
            Dismiss(message);

        (server.Status, server.Body) = (200, "OK|thanks");
        Game.Tap("REDEEM");
        AwaitAnswer();
        Game.CollectRewards();
        Assert.Equal(50, GameTools.GetGem());
    }

    [Fact]
    public void ARefusedConnectionIsServerTrouble()
    {
        server.Dispose();
        Redeem(Code);
        AwaitAnswer();
        Dismiss(ServerTrouble);
    }

    [Fact]
    public void ASilentServerIsGivenUpOnWithASingleMessage()
    {
        server.IsSilent = true;
        Redeem(Code);
        Dismiss(ServerTrouble);
        Game.Wait(10);
        Assert.False(Game.Sees("OK"));
    }

    [Theory]
    [InlineData("zoit-abcd-efgh-ijk1")]
    [InlineData("zoit-abcd-efgh-ijklm")]
    [InlineData("nope-abcd-efgh-ijkl")]
    [InlineData("")]
    public void AMalformedCodeIsNotSent(string code)
    {
        Redeem(code);
        Dismiss("Invalid gift code.");
        Assert.Empty(server.Requests);
        Assert.Empty(Scenes.FindAll<SettingPopupManager>());
    }

    [Fact]
    public void WithNoAddressOrNoNetworkThereIsNoInternet()
    {
        Game.ReachHome().EnterGiftCode(Code).Tap("REDEEM");
        Dismiss(NoInternet);

        Redeem(Code, tapsRedeem: false);
        Game.Device.IsInternetReachable = false;
        Game.Tap("REDEEM");
        Dismiss(NoInternet);
    }

    private void Redeem(string code, bool tapsRedeem = true)
    {
        UseSettings(settings => settings with { GiftCodeAddress = server.Url });
        Game.ReachHome().EnterGiftCode(code);
        if (tapsRedeem)
            Game.Tap("REDEEM");
    }

    /// <summary>The game's clocks stand still meanwhile, so that the popup cannot give up on a slow machine's server.</summary>
    private static void AwaitAnswer() => BackgroundWork.WaitUntil(() =>
    {
        Engine.RunFrame(0);
        return Popup.state != GiftCodePopupManager.State.WaitingForResponse;
    });

    private void Dismiss(string message)
    {
        Game.WaitFor(message);
        Game.Tap("OK");
        Game.WaitUntilGone(message);
        Assert.True(Popup.IsOpen);
    }
}
