/*
 * Drives the gift code panel through the ways a redeem can fail and compares two texts: the
 * sentence the player reads and the line in the log. The trouble's name picks the failure. Most
 * are answers, or an exception, given by the local server's intercept, while "offline" switches
 * the local network off.
 */
using System.Net;
using Stovetide.Game.Sdk;

namespace Stovetide.Tests;

public sealed class GiftCodeFailureTests
{
    static LocalBackend Server => (LocalBackend)Shared.Get<IBackendConnection>();

    // What the backend or the way to it can do to a code; the client's own words stay in the log.
    [Theory]
    [InlineData("bare 500", "Something went wrong on our side. Please try again later.", "HTTP 500 Internal Server Error")]
    [InlineData("page 404", "Something went wrong on our side. Please try again later.", "HTTP 404 Not Found")]
    [InlineData("silent maintenance", "Something went wrong on our side. Please try again later.", "Gift code not redeemed: ")]
    [InlineData("no reply", "No connection. Check your internet and try again.", "Connection Error")]
    [InlineData("offline", "No connection. Check your internet and try again.", "Network is not available")]
    [InlineData("backend's words", "Back in ten minutes!", "Back in ten minutes!")]
    public void A_failure_reads_as_a_sentence_of_the_game_unless_the_backend_wrote_it(string trouble, string shown, string logged)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 12));
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);
        // Requests outside the gift code path get null, as does "offline", so the intercept
        // disturbs the redeem call alone. The exception plays a request that no reply ever came
        // to.
        Server.Intercept = request => !request.Line.Contains("/api/giftcode/") ? null : trouble switch
        {
            "bare 500" => new HttpResponseMessage(HttpStatusCode.InternalServerError),
            "page 404" => new HttpResponseMessage(HttpStatusCode.NotFound) { Content = new StringContent("<html>Not here</html>") },
            "silent maintenance" => new HttpResponseMessage((HttpStatusCode)OrbStatus.Maintenance),
            "no reply" => throw new TaskCanceledException(),
            "backend's words" => Reply.Error(HttpStatusCode.ServiceUnavailable, "Back in ten minutes!"),
            _ => null,
        };
        driver.OpenSettings();
        driver.TapAndWait("GiftCode");
        driver.Fill("GiftCodeInput", "ANY");
        // Cut off only now, with the panel open and the code typed, so that it is the redeem that
        // meets the missing network.
        if (trouble == "offline")
            ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = false;
        driver.TapAndWait("Redeem");
        driver.Wait(1);

        Assert.True(driver.CanTap("Retry"));
        Assert.Equal(shown, Scenes.Get<GiftCodePanelController>().failureText.Value);
        // Only a part of the line is compared, as the log may put other words around it.
        Assert.Contains(lines, line => line.Contains(logged, StringComparison.Ordinal));
    }
}
