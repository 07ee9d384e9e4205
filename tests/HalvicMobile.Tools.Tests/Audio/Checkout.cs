using HalvicMobile.Tools.Bake.Audio;

namespace HalvicMobile.Tools.Tests.Audio;

/// <summary>The checkout the tests run in, and its sound sources read once.</summary>
internal static class Checkout
{
    public static readonly string Root = AudioBake.FindRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("the tests run inside the checkout");

    public static readonly string Assets = Path.Combine(Root, "assets");

    public static readonly Lazy<SoundSources> Sources = new(() => SoundSources.Read(SoundSources.FolderIn(Root)));
}
