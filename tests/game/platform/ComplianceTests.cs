/*
 * Runs identity registration, the play-hour rule for minors and the consent screen against two
 * loopback servers, one answering identity checks and one serving the holiday list. Tests that
 * need a running stage call StartAt or the inherited StartOn first; StartAt restarts the host
 * under a fixed clock, boots the SDK and ends in Settle, which points the client at the servers. A
 * test then drives a screen or calls the client, and waits with StepUntil where the reply comes
 * over HTTP. Answer plays the identity service and takes each status from answers, while checks
 * and holidayFetches record what the client really asked for.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using TenthDoor.Native;
using TenthDoor.Workbench;
using V_SDK;
using Authentication = VanTorq.Authentication.Authentication;

namespace TenthDoor.Game.Tests;

/// <summary>The compliance screens and rules against loopback services that check what the client sends.</summary>
public sealed class ComplianceTests : PlatformTest, IDisposable
{
    /// <summary>
    /// An identity number is six region digits, a birth date, a three-digit sequence and a check
    /// character. The weighted sum of Adult is 151, and 151 mod 11 = 8 gives the final 4;
    /// AdultWithX sums to 167, remainder 2, which gives X. Minor is born on 2020-06-15 and so is
    /// six at the end of 2026.
    /// </summary>
    private const string Adult = "910000199001010004";
    private const string AdultWithX = "91000019900101008X";
    private const string Minor = "910000202006150019";
    private const string AppId = "0123456789abcdef0123456789abcdef";
    private const string Secret = "00112233445566778899aabbccddeeff";
    private const string Biz = "1234567890";

    private readonly LoopbackServer service;
    private readonly LoopbackServer web;
    /// <summary>
    /// Status by key, where a key is either an identity number set by a test or the ai of a check
    /// already received. A missing key reads as 0, which is success, so only tests that want
    /// another result fill it.
    /// </summary>
    private readonly Dictionary<string, int> answers = [];
    /// <summary>
    /// Numbers from checks whose ai was the MD5 of the number; a check sent with another ai is
    /// answered but not listed here.
    /// </summary>
    private readonly List<string> checks = [];
    /// <summary>
    /// Body of the holiday reply; the word "fail" makes the server answer 500 instead.
    /// </summary>
    private string holidays = """{"holiday":[],"notrestday":[]}""";
    private int holidayFetches;

    public ComplianceTests()
    {
        service = new LoopbackServer(Answer);
        web = new LoopbackServer(request =>
        {
            Interlocked.Increment(ref holidayFetches);
            return holidays == "fail" ? (500, "") : (200, holidays);
        });
    }

    /// <summary>
    /// Naming IDisposable again on the class makes this explicit body the one reached through the
    /// interface. The plain Dispose() call at the end resolves to the inherited method, since an
    /// explicit implementation cannot be called by name, so there is no recursion.
    /// </summary>
    void IDisposable.Dispose()
    {
        service.Dispose();
        web.Dispose();
        Dispose();
    }

    /// <summary>
    /// The rows for 30 February and for prefix 83 carry matching check characters (sums 187 and
    /// 164, remainders 0 and 10, characters 1 and 2), so only the date or the prefix can refuse
    /// them. The row ending in 5 differs from Adult in its check character alone. A lower-case x
    /// passes at the end, but an X one place earlier does not.
    /// </summary>
    [Theory]
    [InlineData(Adult, true)]
    [InlineData(AdultWithX, true)]
    [InlineData("91000019900101008x", true)]
    [InlineData(Minor, true)]
    [InlineData("910000199002300011", false)]
    [InlineData("830000199001010012", false)]
    [InlineData("010000199001010004", false)]
    [InlineData("910000199001010005", false)]
    [InlineData("91000019900101000", false)]
    [InlineData("9100001990010100X4", false)]
    public void IdentityNumbersAreCheckedByProvinceDateAndCheckCharacter(string number, bool valid) =>
        Assert.Equal(valid, Pop_Authentication.CheckChinaIDCardNumberFormat(number));

    /// <summary>
    /// Born on 2006-06-15, so the age turns from 17 to 18 between the two days.
    /// </summary>
    [Theory]
    [InlineData("2024-06-14", 17)]
    [InlineData("2024-06-15", 18)]
    public void APlayerIsAYearOlderOnTheBirthdayItself(string day, int age) =>
        Assert.Equal(age, IdentityNumber.AgeOn("910000200606150013", DateTime.Parse(day, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Goes through the fields and the button as a player would, then checks the stored values, the
    /// user record, the single request and that neither number nor secret reached the log.
    /// </summary>
    [Fact]
    public void AnAdultRegistersThroughTheFormAndTheRecordKeepsTheIdentity()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        var closed = false;
        Authentication_Flow.ShowAuthenticationPop(() => closed = true, true);
        Stage.Step();
        var form = Pop_Authentication.instance!;
        Type(form.Inpt_Name, "林小雨");
        Type(form.Inpt_IDnumber, Adult);
        form.Btn_IDcheck.Clicked.Invoke();
        StepUntil(() => closed);

        Assert.Equal(("林小雨", Adult, "1", "1", "pi-adult"),
            (AuthData.GetName(), AuthData.GetIDNumber(), Preferences.GetString("IsAgreement"), Preferences.GetString("AuthenticationSuc"), AuthData.GetPi()));
        var record = VanTorq.Core.UserData.GetData(reload: true);
        Assert.Equal(("林小雨", Adult), (record.idName, record.idNumber));
        // Unix file modes are not supported on Windows, so the owner-only folder is checked
        // elsewhere.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(In("vantorq")));
        Assert.Equal([Adult], checks);
        Assert.Null(Pop_NonageTip.instance);
        Assert.DoesNotContain(Lines, line => line.Contains(Adult) || line.Contains(Secret));
    }

    [Fact]
    public void AMinorOutsideTheHourMeetsTheNoticeAndItsButtonEndsTheGame()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        Authentication_Flow.ShowAuthenticationPop(null, true);
        Stage.Step();
        var form = Pop_Authentication.instance!;
        Type(form.Inpt_Name, "林小禾");
        Type(form.Inpt_IDnumber, Minor);
        form.Btn_IDcheck.Clicked.Invoke();
        StepUntil(() => Pop_NonageTip.instance is not null);
        // At ten in the morning the hour alone decides, so the holiday list must not have been
        // asked for.
        Assert.Equal(0, holidayFetches);

        Pop_NonageTip.instance!.Btn_Know.Clicked.Invoke();
        Assert.Contains("exitGame", Native.Calls);
    }

    /// <summary>
    /// Status 1 keeps the check pending, so the client goes on querying. One check and ten queries
    /// make the 11 requests, after which the form stays open and nobody is authenticated.
    /// </summary>
    [Fact]
    public void APendingCheckGivesUpAfterTenQueries()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        answers[Adult] = 1;
        Authentication_Flow.ShowAuthenticationPop(null, true);
        Stage.Step();
        var form = Pop_Authentication.instance!;
        (form.name, form.idNumber) = ("林小雨", Adult);
        form.OnBtn_IDcheckClick();
        StepUntil(() => Lines.Any(line => line.Contains("超过10次查询结果仍然未成功")));
        // Runs on after the message, so that an eleventh query would show up in the count.
        Stage.Run(2);

        Assert.Equal(11, service.Requests.Count);
        Assert.Equal(10, service.Requests.Count(request => request.StartsWith("GET /idcard/authentication/query?ai=")));
        Assert.False(Authentication_Flow.isAuth);
        Assert.NotNull(Pop_Authentication.instance);
    }

    /// <summary>
    /// Only the signature case reaches the server, which refuses it with 1004. A 17-character
    /// number (-2) and missing settings (-1) are answered by the client itself, hence no request.
    /// </summary>
    [Theory]
    [InlineData("signature", 1004)]
    [InlineData("length", -2)]
    [InlineData("settings", -1)]
    public void ARefusedOrUnsentCheckAnswersWithItsCode(string fault, int code)
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        // The client now signs with another secret, while Answer still verifies with Secret.
        if (fault == "signature")
            Settle(secret: "ffeeddccbbaa99887766554433221100");
        if (fault == "settings")
            AuthenticationAsset.Use(null);

        Authentication.ResponseData? answer = null;
        Authentication.GetIdCard("林小雨", fault == "length" ? Adult[..17] : Adult, "ai", data => answer = data, "");
        StepUntil(() => answer is not null);
        Assert.Equal(code, answer!.errcode);
        Assert.Equal(fault == "signature" ? 1 : 0, service.Requests.Count);
    }

    /// <summary>
    /// 25 December 2026 is a Friday, the 26th a Saturday and the 29th a Tuesday. The hour runs from
    /// 20:00 up to but not including 21:00. A listed holiday opens a Tuesday, a listed working day
    /// closes a Saturday, a day on both lists counts as a holiday, and a failed fetch refuses even
    /// on Saturday.
    /// </summary>
    [Theory]
    [InlineData("2026-12-25 20:00", "", true)]
    [InlineData("2026-12-25 20:59", "", true)]
    [InlineData("2026-12-25 19:59", "", false)]
    [InlineData("2026-12-25 21:00", "", false)]
    [InlineData("2026-12-29 20:30", "holiday", true)]
    [InlineData("2026-12-26 20:30", "notrestday", false)]
    [InlineData("2026-12-26 20:30", "both", true)]
    [InlineData("2026-12-26 20:30", "fail", false)]
    public void AMinorPlaysOnlyInTheEveningHourOfWeekendsAndHolidays(string when, string listed, bool plays)
    {
        var local = DateTime.ParseExact(when, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        var day = local.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        holidays = listed switch
        {
            "holiday" => $$"""{"holiday":["{{day}}"],"notrestday":[]}""",
            "notrestday" => $$"""{"holiday":[],"notrestday":["{{day}}"]}""",
            "both" => $$"""{"holiday":["{{day}}"],"notrestday":["{{day}}"]}""",
            "fail" => "fail",
            _ => holidays,
        };
        StartAt(new DateTimeOffset(local, TimeSpan.FromHours(8)));
        AuthData.SaveAuthentication("林小禾", Minor);

        // Asks twice to show what is kept between decisions. Within the hour a fetched list is
        // stored under HolidayAndNotRestDay and serves the second decision, giving one fetch; a
        // failed fetch stores nothing and is tried again, giving two.
        var allowed = 0;
        for (var decision = 0; decision < 2; decision++)
        {
            Pop_NonageTip.IfNeedOpen(Authentication_Flow.RootTransform, () => allowed++);
            StepUntil(() => allowed > decision || Pop_NonageTip.instance is not null);
            Pop_NonageTip.instance?.Closed();
            allowed = plays ? allowed : 0;
        }

        Assert.Equal(plays ? 2 : 0, allowed);
        var inTheHour = local.Hour == 20;
        Assert.Equal(!inTheHour ? 0 : listed == "fail" ? 2 : 1, holidayFetches);
        Assert.Equal(inTheHour && listed != "fail", Preferences.Has("HolidayAndNotRestDay"));
    }

    /// <summary>
    /// The callback has to run inside the call itself, since no stage step follows before the
    /// assertion, even at three in the morning.
    /// </summary>
    [Fact]
    public void AnAdultNeverMeetsTheRuleNorCausesAFetch()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 3, 0, 0, TimeSpan.FromHours(8)));
        AuthData.SaveAuthentication("林小雨", AdultWithX);
        var allowed = false;
        Pop_NonageTip.IfNeedOpen(Authentication_Flow.RootTransform, () => allowed = true);
        Assert.True(allowed);
        Assert.Equal(0, holidayFetches);
    }

    /// <summary>
    /// Refusing shows a toast and stores nothing. Once consent is given, a second IfNeedOpen calls
    /// back at once, so done reaches 2 with one button press.
    /// </summary>
    [Fact]
    public void ConsentIsRefusedWithAToastAndGivenOnce()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        Authentication_Flow.Init_internal(null);
        var done = 0;
        Pop_PermissionsRequest.IfNeedOpen(["android.permission.READ_PHONE_STATE"], Authentication_Flow.RootTransform, () => done++);
        Stage.Step();
        var consent = Pop_PermissionsRequest.instance!;
        Assert.True(consent.Tran_Empty.Active);
        consent.Btn_Refuse.Clicked.Invoke();
        Stage.Step();
        Assert.NotNull(Node.FindAnywhere<AuthenticationToast>());
        Assert.False(AuthData.IsAgreement());

        consent.Btn_Permissions.Clicked.Invoke();
        Pop_PermissionsRequest.IfNeedOpen([], Authentication_Flow.RootTransform, () => done++);
        Assert.Equal((1, 2), (Preferences.GetString("IsAgreement").ToInt(), done));
    }

    /// <summary>
    /// Taps 1 to 4 change nothing, tap 5 flips the log and tap 10 flips it back, which also leaves
    /// the static flag as it was found.
    /// </summary>
    [Fact]
    public void FiveTapsOnTheHiddenSwitchFlipTheLog()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        Pop_PermissionsRequest.IfNeedOpen([], Authentication_Flow.RootTransform, null);
        var consent = Pop_PermissionsRequest.instance!;
        var before = Log.ForceOpenLog;
        for (var tap = 1; tap <= 10; tap++)
        {
            consent.Btn_OpenLog();
            Assert.Equal(tap is >= 5 and < 10 ? !before : before, Log.ForceOpenLog);
        }
    }

    /// <summary>
    /// The wanted row stands second in the list, so taking the first one would fail. The following
    /// check shows that the fetched secret replaced the stale one, because Answer accepts only
    /// signatures made with Secret.
    /// </summary>
    [Fact]
    public void TheSettingsFetchTakesTheUniversalRowAndNothingOnceAuthenticated()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        var settings = new LoopbackServer(_ => (200, $$"""{"data":[{"name":"keyhole","appID":"x","secretKey":"y","bizId":"z"},{"name":"universal","appID":"{{AppId}}","secretKey":"{{Secret}}","bizId":"{{Biz}}"}]}"""));
        ComplianceSettings.Current = new ComplianceSettings { webHost = settings.Url, checkHost = service.Url, queryHost = service.Url };
        AuthenticationAsset.Use(new AuthenticationAsset { appID = "stale", secretKey = "ffeeddccbbaa99887766554433221100", bizId = "0" });
        AuthenticationAsset.FetchSettings();
        StepUntil(() => Authentication.CurrentAppId == AppId);

        Authentication.ResponseData? answer = null;
        Authentication.GetIdCard("林小雨", Adult, "ai", data => answer = data, "");
        StepUntil(() => answer is not null);
        Assert.Equal(0, answer!.errcode);

        AuthData.SaveAuthenticationSuc();
        AuthenticationAsset.FetchSettings();
        // Leaves time for a second request to arrive before the count is checked.
        Stage.Run(0.5f);
        Assert.Single(settings.Requests);
        settings.Dispose();
    }

    /// <summary>
    /// The Vivo channel ends the flow within the call and stores a placeholder number that counts
    /// as an adult, so no notice appears.
    /// </summary>
    [Fact]
    public void TheFlowsTakeTheirShortcutsAndPickTheRightScreen()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        VSDKSetting.Create().channelName = "Vivo";
        var ended = false;
        Authentication_Flow.ShowAuthenticationPop(() => ended = true, true);
        Assert.True(ended);
        Assert.Equal(AuthData.PlaceholderIdNumber, AuthData.GetIDNumber());
        Assert.True(AuthData.CalculateAge() >= 18);
        Assert.Null(Pop_NonageTip.instance);

        // A name without a number is no registration to offer again.
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        // Clears the authentication preferences, so that the bare name in the user record is all
        // the flow can find.
        Array.ForEach(["AuthenticationSuc", "AuthenticationIdNumber", "AuthenticationName"], Preferences.Delete);
        VanTorq.Core.UserData.GetData().SetIDName("林小雨");
        Authentication_Flow.CheckIsAuthentication();
        Stage.Step();
        Assert.NotNull(Pop_Authentication.instance);
        Assert.Null(Node.FindAnywhere<Pop_AlreadyRegister>());

        // Authenticated without a number counts as a minor, and the hour is wrong.
        Pop_Authentication.instance!.Closed();
        AuthData.SaveAuthenticationSuc();
        Authentication_Flow.CheckIsAuthentication();
        Assert.NotNull(Pop_NonageTip.instance);
    }

    /// <summary>
    /// No button is pressed, yet consent is stored and the end call runs within the 0.2 seconds.
    /// Closing the consent must not take along the form opened from that call.
    /// </summary>
    [Fact]
    public void AFormThatTheConsentsEndCallOpensOutlivesTheConsent()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        Authentication_Flow.ShowPrivacyPop(() => Authentication_Flow.ShowAuthenticationPop(null, true));
        Stage.Run(0.2f);
        Assert.True(AuthData.IsAgreement());
        Assert.True(Pop_Authentication.instance.Exists() && Pop_Authentication.instance.Node.ActiveInTree);
    }

    /// <summary>
    /// The number is read anew at each return: the adult's was there at the first question, none at
    /// the first return, and a minor's at the second, outside the permitted hour.
    /// </summary>
    [Fact]
    public void ComingBackFromTheBackgroundAsksAgainOnlyWithAStoredNumber()
    {
        StartAt(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.FromHours(8)));
        AuthData.SaveAuthentication("林小雨", Adult);
        Pop_NonageTip.IfNeedOpen(Authentication_Flow.RootTransform, null);
        Preferences.Delete("AuthenticationIdNumber");
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Assert.Null(Pop_NonageTip.instance);

        Preferences.SetString("AuthenticationIdNumber", Minor);
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Assert.NotNull(Pop_NonageTip.instance);
    }

    /// <summary>
    /// Missing, empty and non-numeric values read as no consent; 2 counts just as 1 does.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData("yes", false)]
    [InlineData("1", true)]
    [InlineData("2", true)]
    public void ConsentReadsAsAPositiveNumber(string? stored, bool agreed)
    {
        StartOn([]);
        if (stored is not null)
            Preferences.SetString("IsAgreement", stored);
        Assert.Equal(agreed, AuthData.IsAgreement());
    }

    /// <summary>
    /// No handler is attached for the final denial or for a grant. The first goes to
    /// PermissionDenied, while the second must neither throw nor reach that handler.
    /// </summary>
    [Fact]
    public void ADeniedForGoodAnswerFallsBackToTheDeniedHandler()
    {
        var callbacks = new PermissionCallbacks();
        List<string> heard = [];
        callbacks.PermissionDenied += heard.Add;
        callbacks.onPermissionDeniedAndDontAskAgain("camera");
        callbacks.onPermissionGranted("camera");
        Assert.Equal(["camera"], heard);
    }

    /// <summary>
    /// The second argument is the index of the last visible character: 0 shows one and 3 shows
    /// four. The length is kept, so 18 characters leave 14 stars.
    /// </summary>
    [Fact]
    public void TheMaskedIdentityShowsItsFirstCharacters()
    {
        Assert.Equal("林**", Pop_AlreadyRegister.GetxxxString("林小雨", 0));
        Assert.Equal("9100" + new string('*', 14), Pop_AlreadyRegister.GetxxxString(Adult, 3));
    }

    /// <summary>
    /// Starts a fresh stage at the given moment, with native calls recorded by the spy. Settle
    /// comes last so that the loopback settings are the ones in force when the test goes on.
    /// </summary>
    private void StartAt(DateTimeOffset now)
    {
        var host = new NativeProfile().Equip(new StageHost
        {
            Device = new DeviceFacts { DataFolder = Repository.GameData },
            WallClock = new FixedClock(now),
        });
        Restart(host with { Native = new NativeSpy((NativeStandIn)host.Native!, "") });
        Stage.Boot(() => { }, typeof(VSDK).Assembly);
        Stage.Run(0.1f);
        Settle(Secret);
    }

    private void Settle(string secret)
    {
        ComplianceSettings.Current = new ComplianceSettings { webHost = web.Url, checkHost = service.Url, queryHost = service.Url };
        AuthenticationAsset.Use(new AuthenticationAsset { appID = AppId, secretKey = secret, bizId = Biz });
    }

    /// <summary>
    /// Enter is held for one step, so that the stage sees the press and commits the text, and is
    /// then released for the next field.
    /// </summary>
    private void Type(TextInput field, string text)
    {
        field.Begin();
        Stage.Input.Type(text);
        Stage.Input.SetKey(Key.Enter, true);
        Stage.Step();
        Stage.Input.SetKey(Key.Enter, false);
    }

    /// <summary>The proxy of the real-name service: it checks the signature, deciphers the body and answers by the number.</summary>
    private (int, string)? Answer(string request)
    {
        // The request comes as one string parted by '|': the request line, the headers and, last,
        // the body. A missing header reads as empty, which then fails the signature comparison.
        var lines = request.Split('|');
        var header = (string name) => lines.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.OrdinalIgnoreCase))?[(name.Length + 1)..].Trim() ?? "";
        var body = lines[^1];
        var query = lines[0].Split(' ')[1];
        var ai = query.Contains("?ai=") ? Uri.UnescapeDataString(query[(query.IndexOf("?ai=") + 4)..]) : null;
        // The signature covers the secret, the parameters in name order as name and value without
        // separators, and the body. A query puts its ai first; a check starts at appId, as in
        // Secret + "appId" + AppId + "bizId1234567890" + "timestamps" and so on.
        var signed = Secret + (ai is null ? "" : "ai" + ai) + "appId" + header("appId") + "bizId" + header("bizId") + "timestamps" + header("timestamps") + body;
        if (header("sign") != Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signed))) || !header("timestamps").EndsWith("123"))
            return (200, """{"errcode":1004,"errmsg":"sign error"}""");

        string number;
        if (ai is null)
        {
            // The data is a 12-byte nonce, the ciphertext and a 16-byte tag, so 28 bytes are not
            // text: 100 bytes would hold 72. Decrypt throws when the tag does not match.
            var whole = Convert.FromBase64String(JsonDocument.Parse(body).RootElement.GetProperty("data").GetString()!);
            using var aes = new AesGcm(Convert.FromHexString(Secret), 16);
            var plain = new byte[whole.Length - 28];
            aes.Decrypt(whole[..12], whole[12..^16], whole[^16..], plain);
            var inner = JsonDocument.Parse(plain).RootElement;
            number = inner.GetProperty("idNum").GetString()!;
            if (inner.GetProperty("ai").GetString() == Tools.md5(number))
            {
                lock (checks)
                    checks.Add(number);
            }

            // Copies the status from the number to the ai, because later queries carry only the
            // ai. With answers[Adult] = 1, each query for that check also finds 1. Setting ai here
            // lets checks and queries share the lookup below.
            lock (answers)
                answers[ai = inner.GetProperty("ai").GetString()!] = answers.GetValueOrDefault(number);
        }

        int status;
        lock (answers)
            status = answers.GetValueOrDefault(ai);
        var pi = status == 0 ? "pi-adult" : "";
        return (200, "{\"errcode\":0,\"errmsg\":\"OK\",\"data\":{\"result\":{\"status\":" + status + ",\"pi\":\"" + pi + "\"}}}");
    }

    /// <summary>
    /// The wall clock stands still, and the local zone takes the offset of the given moment, so
    /// 10:00 at +8 reads as 10:00 locally on a machine in any zone.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("east8", now.Offset, null, null);

        public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
    }
}
