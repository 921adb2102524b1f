/*
 * Asks the backend about a gift code and answers with the gift or with a message to show.
 * RedeemGiftCode turns away a blank code itself and sends any other, and Read picks the callback
 * from the reply. Without an OrbService neither callback runs.
 */
namespace Stovetide.Game.Sdk;

public static class ValidatorGiftCode
{
    /// <summary>Unlike everywhere else in this API, 1 means no.</summary>
    public const int Refused = 1;

    /// <param name="giftCode">As the player typed it.</param>
    /// <param name="successCallback">Takes the gift: a JSON object of amounts.</param>
    /// <param name="errorCallback">Takes a message to show.</param>
    public static void RedeemGiftCode(string? giftCode, Action<string>? successCallback, Action<string>? errorCallback = null)
    {
        if (OrbService.GetInstance() is not { } orb)
            return;
        if (string.IsNullOrWhiteSpace(giftCode))
        {
            orb.LogError("giftCode is null or empty!!");
            errorCallback?.Invoke("giftCode is blank!!");
            return;
        }

        var url = OrbRequests.Url(DomainHelper.domainOrb, $"/api/giftcode/sdk/check/{giftCode}");
        // A failed request passes on its own text, while a failure reported by OrUnexpected
        // becomes the general message.
        OrbRequests.Get<GiftCodeResult>(url, reply => OrbRequests.OrUnexpected(() => Read(reply), (_, _) => ServerError()),
            (_, text) => errorCallback?.Invoke(text));

        void Read(GiftCodeResult? reply)
        {
            // This test comes first because both branches below read from result. Every code other
            // than Refused then leads to successCallback.
            if (reply?.result is null)
                ServerError();
            else if (reply.code == Refused)
                errorCallback?.Invoke(reply.result.message);
            else
                successCallback?.Invoke(reply.result.gift);
        }

        void ServerError() => errorCallback?.Invoke("Server error!");
    }

    public sealed class GiftCodeResult
    {
        public int code;
        /// <summary>
        /// Starts as an object, so it is null only when something sets it so.
        /// </summary>
        public GiftCodeData? result = new();
    }

    public sealed class GiftCodeData
    {
        public string gift = "";
        public int giftType = 1;
        public string message = "This giftcode out of quota";
    }
}
