/*
 * Pins the SDK's time helpers and its MessagePack readers and writers to exact values, calling
 * them directly with no server behind them.
 */
using Stovetide.Game.Sdk;
using static Stovetide.Tests.WiredSdk;

namespace Stovetide.Tests;

public class SdkValueTests
{
    [Fact]
    public void Stamps_count_from_2000_and_clocks_show_hours_only_when_there_are_some()
    {
        Assert.Equal(86400, Game.Sdk.Utils.ConvertToUnixTime(new DateTime(2000, 1, 2, 0, 0, 0, DateTimeKind.Local)));
        // FormatTime takes minutes, so 90 gives 1:30:00, while FormatTimeSecond takes seconds:
        // 3725 is 3600 + 2 × 60 + 5.
        Assert.Equal(["1:30:00", "05:00"], new[] { 90, 5 }.Select(Game.Sdk.Utils.FormatTime));
        Assert.Equal(["1:02:05", "01:05"], new[] { 3725, 65 }.Select(Game.Sdk.Utils.FormatTimeSecond));
    }

    [Fact]
    public void A_short_login_reply_keeps_the_tunables()
    {
        Driver.Empty();
        Constants.LogBatchSize = 25;
        // 0x93 announces three values, so the batch size is missing and comes from Constants.
        var reply = OrbMessagePack.ReadLoginResponse([0x93, .. Str("t"), 0x05, .. Str("u")])!;
        Assert.Equal(("t", 5, 25, false), (reply.accessToken, reply.utcTime, reply.logBatchSize, reply.allowTracking));
    }

    [Fact]
    public void A_packed_mail_has_seven_values()
    {
        var mail = new MailBoxItem { id = "m", type = MailContentType.Input, createdAt = 300, read = true };
        Assert.Equal([0x97, .. Str("m"), 0xa0, 0xa0, 0x04, 0xa0, 0xa0, 0xcd, 0x01, 0x2c], OrbMessagePack.Write(mail));
        // Four values, the title nil: it reads as an empty string, and the absent createdAt as 0.
        var read = OrbMessagePack.ReadMail([0x94, .. Str("m"), 0xc0, .. Str("b"), 0x04])!;
        Assert.Equal(("m", "", "b", MailContentType.Input, 0), (read.id, read.title, read.body, read.type, read.createdAt));
    }
}
