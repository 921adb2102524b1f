namespace Stovetide.Game;

/// <summary>A sprite with one picture for each upgrade level.</summary>
public sealed class LevelSprite(Sprite sprite, IReadOnlyList<string> sprites) : IHasNode
{
    public const int TopLevel = 3;

    public Sprite Sprite => sprite;
    public Node Node => sprite.Node;
    public bool IsDestroyed => sprite.IsDestroyed;

    public static LevelSprite Of(IReadOnlyList<string> sprites) => new(Sprite.Of(sprites[0]), sprites);

    /// <summary>Levels count from 1.</summary>
    public void Show(int level) => sprite.Art = sprites[Math.Clamp(level, 1, sprites.Count) - 1];
}
