namespace Stovetide.Local;

/// <summary>A practice account. Both sign-ins offer the same few people, but each provider's accounts are its own.</summary>
public sealed record LocalAccount(string Id, string Name, string Picture)
{
    public const string SocialProvider = "social";
    public const string PhoneProvider = "phone";

    public static IReadOnlyList<LocalAccount> All { get; } =
    [
        new("marina", "Marina", "cast/avatars/avatar-1"),
        new("basil", "Basil", "cast/avatars/avatar-6"),
        new("saffron", "Saffron", "cast/avatars/avatar-13"),
    ];

    /// <summary>The account that a token of <see cref="Token"/>'s making stands for.</summary>
    public static LocalAccount? OwnerOf(string token, string provider) =>
        All.FirstOrDefault(account => token.StartsWith(account.Token(provider, ""), StringComparison.Ordinal));

    public string UserId(string provider) => $"{provider}-{Id}";

    public string Token(string provider, string proof) => $"{UserId(provider)}:{proof}";
}
