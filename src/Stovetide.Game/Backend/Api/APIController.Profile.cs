using Stovetide.Game.Sdk;

namespace Stovetide.Game;

// Avatars, and the profile that other players see.
public sealed partial class APIController
{
    const string DefaultAvatar = "default";
    const int BuiltInAvatars = DataController.LastBuiltInAvatar + 1;

    // Anything longer is a social-network id.
    const int LongestAvatarNumber = 3;

    static readonly int[] SpecialAvatars = [100, 101, 102];

    readonly Dictionary<string, Picture> downloadedAvatars = [];
    Picture? socialAvatar;

    /// <summary>The player's social-network picture or, until one is set, the chosen avatar.</summary>
    public Picture SocialAvatar { get => socialAvatar ?? GetAvatar(Data.PlayerAvatar); set => socialAvatar = value; }

    public bool IsLoadedSocialAvatar() => socialAvatar is not null;

    public Picture GetPlayerAvatar() => Data.UseSocialAvatar ? SocialAvatar : GetAvatar(Data.PlayerAvatar);

    /// <summary>Numbers past the built-in avatars wrap round; an id that matches nothing gives the default picture.</summary>
    public Picture GetAvatar(string? id)
    {
        if (id is not null && downloadedAvatars.TryGetValue(id, out var downloaded))
            return downloaded;
        var name = id is { Length: <= LongestAvatarNumber } && int.TryParse(id, out var number) && number >= 0
            ? $"{(SpecialAvatars.Contains(number) ? number : number % BuiltInAvatars)}"
            : DefaultAvatar;
        return World.Content.Art.Find($"cast/avatars/avatar-{name}")!;
    }

    /// <summary>Once the picture has arrived, <see cref="GetAvatar"/> knows the id.</summary>
    public void LoadProfilePicture(string socialId)
    {
        if (downloadedAvatars.ContainsKey(socialId))
            return;
        var path = $"/{Uri.EscapeDataString(socialId)}/picture?type=square&width=100&height=100";
        Shared.Get<ISocialNetwork>().QueryPicture(path, answer =>
        {
            if (answer.Value is { } bytes && BitmapPicture.Decode(socialId, bytes) is { } picture)
                downloadedAvatars.TryAdd(socialId, picture);
        });
    }

    public void UpdateProfile(UpdateProfileRequest rq)
    {
        Property[] profile =
        [
            new(PropertyPreset.name, rq.name),
            new(PropertyPreset.avatar, rq.avatar),
            new(PropertyPreset.socialId, rq.socialId),
        ];
        OrbUser.SetUserProperties(profile.Where(property => property.value is string { Length: > 0 }));
    }

    void LoadSocialAvatars(UserData[] rows)
    {
        foreach (var row in rows.Where(row => row.avatar is { Length: > LongestAvatarNumber } and not DefaultAvatar))
            LoadProfilePicture(row.avatar);
    }
}

/// <summary>The profile as it is sent. Its avatar is whichever the save says is in use.</summary>
public sealed record UpdateProfileRequest(string? name, string? socialId)
{
    public string? avatar { get; } = DataController.Instance.UseSocialAvatar && !string.IsNullOrEmpty(socialId)
        ? socialId
        : DataController.Instance.PlayerAvatar;
}
