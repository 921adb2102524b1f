/*
 * Looks a code up in a fixed table and answers with its gift or a refusal. Used codes go into the
 * stored record, so they stay spent after a restart.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>A few gift codes, each good once, in upper or lower case.</summary>
sealed class GiftCodeService(BackendStore store) : IBackendService
{
    static readonly Dictionary<string, string> Gifts = new()
    {
        ["WELCOME"] = """{"gold":500,"gem":10}""",
        ["HIGHTIDE"] = """{"gem":5,"energy":30}""",
        ["SIZZLE"] = """{"gold":200,"100000":2,"120000":2}""",
    };

    public void AddRoutes(BackendRoutes routes) =>
        routes.Add("GET /api/giftcode/sdk/check/*", request => Reply.Json(Redeem(request.LastSegment.Trim().ToUpperInvariant())));

    static ValidatorGiftCode.GiftCodeResult Refuse(string message) =>
        new() { code = ValidatorGiftCode.Refused, result = new() { message = message } };

    /// <summary>
    /// The table is checked first, so unknown codes are never recorded. Add then both tests and
    /// marks: it returns false for a code already in the set.
    /// </summary>
    ValidatorGiftCode.GiftCodeResult Redeem(string code) =>
        !Gifts.TryGetValue(code, out var gift) ? Refuse("There is no such gift code.")
        : !store.Record.usedGiftCodes.Add(code) ? Refuse("You have already used this gift code.")
        : new() { result = new() { gift = gift, message = "" } };
}
