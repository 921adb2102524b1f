namespace Stovetide.Tools;

/// <summary>
/// Only the engine and the scenes bind the back key: a scene once, to its own back action. A panel opens through
/// <c>UIController.Open</c> with its kind, and its close reaches it through the scene's key and the panel stack;
/// what must take the key from the whole game holds it with <c>BackKey.Hold</c>.
/// </summary>
public sealed class BackKeyRule : ILintRule
{
    const string Binding = "new BackKey(";

    // From the folder above the resources: the engine, and the files that build each scene's own binding.
    static readonly string[] MayBind =
    [
        "src/Stovetide.Engine/",
        "src/Stovetide.Game/Menu/Scene/MenuLayout.cs",
        "src/Stovetide.Game/Level/Scene/LevelScene.cs",
        "src/Stovetide.Game/Foundation/Login/LoginScene.cs",
    ];

    public IEnumerable<LintFault> Check(Content content)
    {
        var top = SourceFiles.Top(content);
        return SourceFiles.Under(top, "src").SelectMany(file => Inspect(file, File.ReadAllText(Path.Combine(top, file))));
    }

    /// <param name="file">From the folder above the resources, with forward slashes.</param>
    public static IEnumerable<LintFault> Inspect(string file, string code) =>
        MayBind.Any(allowed => file.StartsWith(allowed, StringComparison.Ordinal))
            ? []
            : code.Split('\n').Index().Where(line => line.Item.Contains(Binding, StringComparison.Ordinal)).Select(line =>
                new LintFault($"{file}:{line.Index + 1}", Binding.TrimEnd('('),
                    "binds the back key outside a scene: open the panel with UIController.Open, or hold the key with BackKey.Hold"));
}
