/*
 * Writes the amount after a plus sign and has its node destroyed 1.2 seconds later, unpooled.
 */
namespace Stovetide.Game;

/// <summary>The "+15" where gold was earned.</summary>
public sealed class PlusItemEffect : Component
{
    public const float Lifetime = 1.2f;

    public required Text valueText;

    public void Init(int value)
    {
        valueText.Value = $"+{value}";
        Node.Destroy(Lifetime);
    }
}
