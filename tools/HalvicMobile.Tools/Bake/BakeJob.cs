namespace HalvicMobile.Tools.Bake;

/// <summary>One file a bake target makes: its resource path and how to make its bytes.</summary>
internal sealed record BakeJob(string ResourcePath, Func<byte[]> Make, string Extension = ".webp");
