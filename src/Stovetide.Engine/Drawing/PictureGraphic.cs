namespace Stovetide.Engine;

/// <summary>A graphic that shows one picture.</summary>
public abstract class PictureGraphic : Graphic
{
    string? art;
    Picture? picture;
    float lastDetail;

    /// <summary>The picture's name in the art folder, such as "kit/icons/coin"; null shows nothing.</summary>
    public string? Art
    {
        get => art;
        set
        {
            if (value != art)
                (art, picture) = (value, Load(value));
        }
    }

    public Picture? Picture
    {
        get => picture;
        set => (art, picture) = (value?.Name, value);
    }

    /// <summary>Picture units to one of the node's.</summary>
    internal abstract float Magnification { get; }

    /// <summary>Tells whether the picture is shown at the same size as in the frame before.</summary>
    internal bool HoldsStillAt(float detail)
    {
        var still = detail == lastDetail;
        lastDetail = detail;
        return still;
    }

    internal static Picture? Load(string? name)
    {
        if (name is null)
            return null;
        var found = World.Current.Content.Art.Find(name);
        if (found is null)
            World.Current.Log.Missing($"picture \"{name}\"");
        return found;
    }
}
