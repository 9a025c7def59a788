/*
 * Tests the redeeming of gift codes against a real HTTP server on the local machine. Redeem points
 * the settings at that server and types the code, AwaitAnswer runs frames until the popup stops
 * waiting, and then a test either collects the rewards or dismisses the message. The server's
 * status, body, redirect and hold decide the answer, and its list of requests shows what was sent.
 * A warning has to be listened for before the tap that causes it, which is why some tests tap
 * REDEEM themselves.
 */
namespace Zorbit.Tests;

public sealed class GiftCodeTests : ShopTest
{
    private const string Code = "zoit-abcd-efgh-ijkl";
    private const string NoInternet = "No internet, please check your internet connection.";
    private const string NotSetUp = "No gift codes are set up here.";
    private const string ServerTrouble = "Server under monster attack. Please redeem later.";

    private const string CoverGaveUp = "Service unavailable.";

    private readonly LoopbackServer server = new("OK|");
    private readonly LoopbackServer other = new("OK|");

    private static GiftCodePopupManager Popup => TheOnly<GiftCodePopupManager>();

    /// <summary>
    /// One test stops the server itself to have connections refused, so the server must bear being
    /// disposed twice.
    /// </summary>
    public override void Dispose()
    {
        server.Dispose();
        other.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACodeInLowerCaseWithHyphensIsRedeemedAndPlainHttpIsWarnedOf()
    {
        Redeem(Code, tapsRedeem: false);
        List<LogLevel> warnings = Warnings();
        Game.Tap("REDEEM");
        AwaitAnswer();
        Game.CollectRewards();

        // ZOIT only picks the public code, and the other three groups are sent in upper case. The
        // space at the end marks the end of the path, so nothing may follow the code.
        Assert.StartsWith(
            $"GET /pc/{Settings.Current.GiftPublicCodes["ZOIT"]}/redeem/ABCD-EFGH-IJKL ", Assert.Single(server.Requests));
        Assert.Equal([2, 2, 2, 50], [.. Supplies[..3], GameTools.GetGem()]);
        Assert.False(Popup.IsOpen);
        Assert.Single(warnings);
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

    /// <summary>
    /// A null message stands for an answer that is neither a proper OK nor an error, such as OK
    /// without its bar; nothing is shown for it. In each case the second tap on REDEEM works
    /// without the code being typed again.
    /// </summary>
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

    [Theory]
    [InlineData(200, 50)]
    [InlineData(500, 0)]
    public void ALateAnswerIsWaitedForAfterTheCoverGivesUpAndToldOnce(int status, int gems)
    {
        server.Hold();
        server.Status = status;
        Redeem(Code);
        // Twenty seconds outlast the cover but not the request, which goes on although the popup
        // is closed. A late gift is still paid, while a late failure is not told again after the
        // cover's own message.
        Game.Wait(20);
        Game.Tap("OK");
        Game.WaitUntilGone(CoverGaveUp);
        Game.Tap("icon_close");

        server.Release();
        AwaitAnswer();
        if (gems > 0)
            Game.CollectRewards();
        Game.Wait(1);

        Assert.Equal(gems, GameTools.GetGem());
        Assert.False(Game.Sees(ServerTrouble) || Game.Sees(CoverGaveUp));
    }

    [Fact]
    public void AnOkFromAHostileServicePaysNothing()
    {
        (string Served, Action Turn)[] hostile =
        [
            ("an answer too long to be one", () => server.Body = "OK|" + new string(' ', 1 << 20)),
            ("a redirect to another host", () => server.Redirect = (other.Url.Replace("127.0.0.1", "localhost") + "/pc", 1)),
        ];
        foreach (var (served, turn) in hostile)
        {
            turn();
            Redeem(Code);
            AwaitAnswer();
            Dismiss(ServerTrouble);
            Assert.Equal((served, 0), (served, GameTools.GetGem()));
        }
        Assert.Empty(other.Requests);
    }

    [Fact]
    public void TheServiceMaySendTheRequestOnWithinItsOwnHost()
    {
        server.Redirect = (server.Url + "/moved", 2);
        Redeem(Code);
        AwaitAnswer();
        Game.CollectRewards();

        Assert.Equal(50, GameTools.GetGem());
        // Two redirects and the final answer make three requests.
        Assert.Equal(3, server.Requests.Count);
    }

    [Fact]
    public void AFileIsNoServiceAndPaysNothing()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        string answer = Path.Combine(folder, "pc", Settings.Current.GiftPublicCodes["ZOIT"], "redeem", "ABCD-EFGH-IJKL");
        Directory.CreateDirectory(Path.GetDirectoryName(answer)!);
        // The file lies just where the request path would lead and holds a valid OK, so a client
        // that read file addresses would pay.
        File.WriteAllText(answer, "OK|");

        UseSettings(settings => settings with { GiftCodeAddress = new Uri(folder).AbsoluteUri });
        Game.ReachHome().EnterGiftCode(Code);
        List<LogLevel> warnings = Warnings();
        Game.Tap("REDEEM");
        Dismiss(NotSetUp);
        Game.Wait(2);

        Assert.Equal(0, GameTools.GetGem());
        Assert.Single(warnings);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void APublicCodeFromTheSettingsStaysWithinItsPartOfThePath()
    {
        UseSettings(settings => settings with
        {
            GiftCodeAddress = server.Url,
            GiftPublicCodes = new() { ["ZOIT"] = "../x?y#z" },
        });
        Game.ReachHome().EnterGiftCode(Code).Tap("REDEEM");
        AwaitAnswer();
        Game.CollectRewards();

        // Slash, question mark and hash are escaped, so the public code remains a single segment
        // and cannot climb out of /pc/ or start a query.
        Assert.StartsWith("GET /pc/..%2Fx%3Fy%23z/redeem/ABCD-EFGH-IJKL ", Assert.Single(server.Requests));
    }

    /// <summary>
    /// Escaping leaves dots as they are, so a public code of one or two dots is refused outright,
    /// with a warning about the setting. NOPE has a usable public code but no gift, and is refused
    /// without one.
    /// </summary>
    [Theory]
    [InlineData("ZOIT", ".", true)]
    [InlineData("ZOIT", "..", true)]
    [InlineData("NOPE", "0123456789abcdef01234567", false)]
    public void ACodeThatWouldLeaveItsPartOfThePathOrBringsNoGiftIsNotSent(string type, string publicCode, bool warns)
    {
        UseSettings(settings => settings with { GiftCodeAddress = server.Url, GiftPublicCodes = new() { [type] = publicCode } });
        Game.ReachHome().EnterGiftCode($"{type}-abcd-efgh-ijkl");
        List<string> warnings = [];
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning && line.Contains("giftPublicCodes", StringComparison.Ordinal))
                warnings.Add(line);
        };
        Game.Tap("REDEEM");
        Dismiss("Invalid gift code.");
        Game.Wait(1);

        Assert.Empty(server.Requests);
        Assert.Equal(warns ? 1 : 0, warnings.Count);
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
    public void WithNoAddressCodesAreNotSetUpAndWithNoNetworkThereIsNoInternet()
    {
        // No address has been set at this point; Redeem below sets one, so that only the missing
        // network can stop the second try.
        Game.ReachHome().EnterGiftCode(Code).Tap("REDEEM");
        Dismiss(NotSetUp);

        Redeem(Code, tapsRedeem: false);
        Game.Device.IsInternetReachable = false;
        Game.Tap("REDEEM");
        Dismiss(NoInternet);
    }

    /// <summary>The warnings about the gift-code service from now on.</summary>
    private static List<LogLevel> Warnings()
    {
        List<LogLevel> warnings = [];
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning && line.Contains("gift-code", StringComparison.Ordinal))
                warnings.Add(level);
        };
        return warnings;
    }

    /// <summary>
    /// The address is set on each call, so a test that needs other settings enters its code itself.
    /// </summary>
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
        // A frame of zero length lets the answer be handled without any game time passing.
        Engine.RunFrame(0);
        return Popup.state != GiftCodePopupManager.State.WaitingForResponse;
    });

    private void Dismiss(string message)
    {
        Game.WaitFor(message);
        Game.Tap("OK");
        Game.WaitUntilGone(message);
        // A message covers the popup without closing it, so the player can correct the code or try
        // again.
        Assert.True(Popup.IsOpen);
    }
}
