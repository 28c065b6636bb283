/*
 * Checks which ad service is chosen, how the country lookup affects that choice and what the
 * chosen service is told. The default cases are settled by device and language without a request.
 * The Russian cases send a real HTTP request to a loopback server, so StartInRussian swaps the
 * network carrier and Crawl matches short game frames to real waiting time. Chosen reduces the
 * outcome to one word for the assertions.
 */
using Thread = System.Threading.Thread;
using Variant = Kobbler.Game.GameVersion.BuildVersionType;

namespace Kobbler.Tests;

public class AdsTests : ServicesTest
{
    const string Key = "Secret123456789";

    static string Chosen => AdsManager.UsesAdMob ? "network" : AdsManager.UsesIronSource ? "mediation" : "none";

    [FreshTheory]
    [InlineData(Variant.AndroidGooglePlay, DeviceKind.Desktop, "en", "network")]
    [InlineData(Variant.iOSFree, DeviceKind.Handheld, "en", "network")]
    [InlineData(Variant.AndroidAmazonAppstore, DeviceKind.Handheld, "ru", "mediation")]
    [InlineData(Variant.AndroidGooglePlay, DeviceKind.Tv, "ru", "none")]
    [InlineData(Variant.WebGLVolume2Zindle, DeviceKind.Desktop, "en", "none")]
    public void WithDefaultSettingsTheChoiceAsksNobody(Variant variant, DeviceKind device, string language, string expected)
    {
        BootServices(new HostOptions { Variant = variant, Device = device });
        Speak(language);
        Seconds(1);
        Assert.Equal((expected, expected != "none"), (Chosen, AdsManager.IsInited));
        // The fake network saw no request, so the choice came from local facts alone.
        Assert.Empty(Network.Asked);
    }

    /// <summary>
    /// A lookup counts when the status is success and a country is present. The third case names DE
    /// but reports failure, so it falls back to mediation with the country undefined, as do a
    /// missing code, a non-JSON body and a 500.
    /// </summary>
    [FreshTheory]
    [InlineData(200, """{"status":"success","countryCode":"DE"}""", "network", false)]
    [InlineData(200, """{"status":"success","countryCode":"RU"}""", "mediation", false)]
    [InlineData(200, """{"status":"fail","countryCode":"DE","message":"bad key Secret123456789"}""", "mediation", true)]
    [InlineData(200, """{"status":"success"}""", "mediation", true)]
    [InlineData(200, "<html>", "mediation", true)]
    [InlineData(500, """{"status":"success","countryCode":"DE"}""", "mediation", true)]
    public void InRussianTheCountryDecides(int status, string answer, string expected, bool undefined)
    {
        using var server = new LoopbackServer(status, answer);
        StartInRussian(server);
        Crawl(() => AdsManager.IsInited);

        Assert.Equal((expected, undefined), (Chosen, GeoIP.CountryUndefined));
        Assert.Equal($"GET /json/?key={Key}&fields=status,countryCode HTTP/1.1", server.RequestLine);
        Assert.Contains(Logged, line => line.Contains("Request finished"));
        // The line above proves that the request was logged at all. One answer repeats the key in
        // its message, so the logging of answers has to leave it out too.
        Assert.DoesNotContain(Logged, line => line.Contains(Key));
    }

    [FreshFact]
    public void AServerThatHangsIsGivenUpAfterThreeSecondsAndItsLateAnswerIsIgnored()
    {
        using var server = new LoopbackServer(200, """{"status":"success","countryCode":"DE"}""", held: true);
        StartInRussian(server);
        Crawl(() => server.RequestLine != null);
        // Advances to 2.9 on the game clock, whatever Crawl has used up; the next 0.2 crosses the
        // three-second limit.
        Seconds(2.9f - (float)Clock.Time);
        Assert.Equal("none", Chosen);
        Seconds(0.2f);
        Assert.Equal("mediation", Chosen);

        server.Release();
        Seconds(1);
        // The released answer names DE, and accepting it would have made the country defined.
        Assert.True(GeoIP.CountryUndefined);
    }

    [FreshTheory]
    [InlineData("en", "pause in background True, events on main thread True, configure PG, consent Vungle True 1.6, initialize")]
    [InlineData("ru", "consent True, do_not_sell=false, is_child_directed=true, is_deviceid_optout=true, pause game True, " +
        "track network False, manual rewarded loading True, adapters debug False, " +
        "initialize with key: DefaultInterstitial DefaultRewardedVideo")]
    public void TheNetworkIsToldItsOptionsInOrderOnceTheAgeIsKnown(string language, string expected)
    {
        BootServices(With(new() { MediationAppKey = "0a1b2c3d4" }), firstStart: true);
        Speak(language);
        // Concat is lazy, so both request lists are read afresh at each assertion below and not
        // frozen while empty.
        var asked = ((LocalAdNetwork)OnlineServices.Current.AdNetwork).Requests
            .Concat(((LocalAdMediation)OnlineServices.Current.AdMediation).Requests);
        Seconds(2);
        Assert.Empty(asked);

        PlayerAge.SetAgeRankAsParentalGuidance();
        Until(() => AdsManager.IsInited);
        // A later change of age must not repeat the options, or the joined text would grow.
        PlayerAge.SetAgeRankAsTeen();
        Frames(3);
        Assert.Equal(expected, string.Join(", ", asked));
    }

    static void Speak(string code) => Terms.Current = Terms.Languages.Single(locale => locale.Code == code);

    // Frames so short that a real request fits into the game's time-out, even on a busy machine.
    static void Crawl(Func<bool> until)
    {
        while (!until())
        {
            // Staying under 2.5 keeps clear of the three-second limit. A frame adds 0.0005 game
            // seconds but sleeps 5 ms, so the server gets at least 25 real seconds.
            Assert.InRange(Clock.Time, 0, 2.5);
            Runtime.Tick(0.0005f);
            Thread.Sleep(5);
        }
    }

    void StartInRussian(LoopbackServer server)
    {
        BootServices(With(new() { CountryHost = server.Host, CountryKey = Key }));
        Speak("ru");
        Network.Carrier = new SystemNetwork(server.Trusting());
    }
}
