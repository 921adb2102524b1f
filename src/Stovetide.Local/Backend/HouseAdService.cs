/*
 * Offers one creative per load, serves its picture and records what the player did with it. Load
 * names a file and builds its address, and Download later matches that name to a game and type, so
 * both rely on FileOf. The turns and actions are kept in memory only.
 */
using System.Net;
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>Campaigns for three made-up games, which take turns.</summary>
public sealed class HouseAdService : IBackendService
{
    const int MostActionsKept = 200;

    static readonly (string Id, string Title)[] Games =
        [("reef-rally", "Reef Rally"), ("comet-courier", "Comet Courier"), ("orchard-pop", "Orchard Pop")];

    readonly Dictionary<OrbAdsType, int> loads = [];

    /// <summary>Tells the client to fetch its creatives as soon as it has logged in.</summary>
    public bool PreloadsAds { get; set; }

    public AdSourceType FirstSource { get; set; }

    /// <summary>The latest shows and clicks of this run.</summary>
    public List<ActionAdsData> Actions { get; } = [];

    public void AddRoutes(BackendRoutes routes)
    {
        routes.Add("GET /api/ads/config", _ => Reply.Json(new OrbAds.AdsConfig { enableFirstRequestAds = PreloadsAds }));
        routes.Add("GET /api/ads/getAdSource", _ => Reply.Text((int)FirstSource));
        // Text that is no number throws a FormatException, which LocalBackend turns into a bad
        // request; an unknown number is refused by Load.
        routes.Add("GET /api/ads/load", request => Load((OrbAdsType)int.Parse(request.Query("type"))));
        routes.Add("GET /creatives/*", request => Download(request.LastSegment), Access.StaticFile);
        routes.Add("POST /api/ads/interact", request =>
        {
            Actions.Add(request.Json<ActionAdsData>());
            // Drops the oldest: with 201 actions one goes, and below the limit the count to remove
            // is held at zero.
            Actions.RemoveRange(0, Math.Max(0, Actions.Count - MostActionsKept));
            return Reply.Flag(true);
        });
    }

    static string FileOf(string game, OrbAdsType type) => $"{game}-{(int)type}.png";

    /// <summary>
    /// Only names that FileOf can produce are painted; the rest get a 404.
    /// </summary>
    static HttpResponseMessage Download(string file) =>
        (from game in Games
         from type in Enum.GetValues<OrbAdsType>()
         where FileOf(game.Id, type) == file
         select Reply.Bytes(HouseAdPainter.Png(game.Id, game.Title, type), "image/png"))
        .FirstOrDefault() ?? Reply.Error(HttpStatusCode.NotFound, "No such creative.");

    HttpResponseMessage Load(OrbAdsType type)
    {
        if (!Enum.IsDefined(type))
            return Reply.Error(HttpStatusCode.BadRequest, "No such kind of ad.");
        // Each type counts its own turns from a different start. A type of value 2 begins at 2 / 2
        // + 1 = 2, Orchard Pop, then 3 % 3 = 0 gives Reef Rally.
        var turn = loads[type] = loads.GetValueOrDefault(type, (int)type / 2) + 1;
        var game = Games[turn % Games.Length].Id;
        var file = FileOf(game, type);
        var item = new AdsItem
        {
            type = type,
            name = file,
            url = $"{LocalBackend.Host}/creatives/{file}",
            installLink = $"https://{game}.example/",
        };
        return Reply.Json(new Campaign { id = game, ads = [item] });
    }
}
