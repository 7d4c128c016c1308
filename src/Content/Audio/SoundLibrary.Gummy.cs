namespace PizzaPals.Content.Audio;

public static partial class SoundLibrary
{
    // The gummy line's sounds.
    static partial void AddGummy(SoundCatalog catalog)
    {
        JellySounds.Register(catalog);
    }
}
