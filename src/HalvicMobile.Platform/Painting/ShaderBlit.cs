using System.Numerics;

namespace HalvicMobile.Platform.Painting;

/// <summary>
/// The game's shaders, run on the CPU over a texture's pixels. Only the grounding shader exists: it grades a
/// figure into the light of its map by mapping each pixel's brightness onto a ramp from an ink colour
/// through a ground colour to a light colour, then blending that tone over the pixel; alpha is kept.
/// </summary>
public static class ShaderBlit
{
    /// <summary>The resource name the screens load the grounding shader under.</summary>
    public const string GroundedCharacter = "CharacterRendering/GroundedCharacter";

    public const string GroundColor = "_GroundColor";
    public const string LightColor = "_LightColor";
    public const string InkColor = "_InkColor";

    /// <summary>How strongly the tone colours the figure; the rest keeps the drawn colour.</summary>
    private const float GradeStrength = 0.35f;

    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    /// <summary>True for the shader names this layer can run.</summary>
    public static bool IsSupported(string shader) => shader == GroundedCharacter;

    /// <summary>A new texture of the same size and name: the source graded from shadow through mid to light.</summary>
    public static Texture Grade(Texture source, Color shadow, Color mid, Color light)
    {
        ArgumentNullException.ThrowIfNull(source);
        // Pixel by pixel through the byte stores, with no array of colours between them: a figure sheet's
        // colours would take four times its pixels' bytes.
        var result = new Texture(source.Name, source.Width, source.Height) { FilterMode = source.FilterMode, WrapMode = source.WrapMode };
        var from = source.Readable;
        var to = result.Readable;
        for (var i = 0; i < from.Length; i += 4)
        {
            var graded = GradePixel(Color.FromBytes(from[i], from[i + 1], from[i + 2], from[i + 3]), shadow, mid, light);
            (to[i], to[i + 1], to[i + 2], to[i + 3]) = graded.ToBytes();
        }
        result.Apply();
        return result;
    }

    /// <summary>
    /// Runs <paramref name="material"/> over <paramref name="source"/> resampled to the given size, as a blit
    /// through a shader into a render target followed by a read-back would.
    /// </summary>
    public static Texture Blit(Texture source, Material material, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(material);
        if (!IsSupported(material.Shader))
            throw new NotSupportedException($"The shader \"{material.Shader}\" does not exist.");
        // A source already of the size is graded as it is, not through a copy of it.
        var sized = source.Width == width && source.Height == height ? source : source.Resample(width, height);
        try
        {
            return Grade(sized,
                material.GetColor(InkColor, Color.Black),
                material.GetColor(GroundColor, new Color(0.5f, 0.5f, 0.5f)),
                material.GetColor(LightColor, Color.White));
        }
        finally
        {
            if (sized != source)
                sized.Dispose();
        }
    }

    /// <summary>Runs <paramref name="material"/> over <paramref name="source"/> into the whole of <paramref name="target"/>.</summary>
    public static void Blit(Texture source, RenderTarget target, Material material)
    {
        ArgumentNullException.ThrowIfNull(target);
        using var graded = Blit(source, material, target.Width, target.Height);
        target.DrawTexture(graded);
    }

    private static Color GradePixel(Color pixel, Color shadow, Color mid, Color light)
    {
        var rgb = new Vector3(pixel.R, pixel.G, pixel.B);
        var brightness = Vector3.Dot(rgb, Luma);
        var tone = brightness < 0.5f
            ? Color.Lerp(shadow, mid, brightness * 2)
            : Color.Lerp(mid, light, (brightness - 0.5f) * 2);
        var toned = Overlay(rgb, new Vector3(tone.R, tone.G, tone.B));
        var graded = Vector3.Lerp(rgb, toned, GradeStrength);
        return new Color(graded.X, graded.Y, graded.Z, pixel.A);
    }

    /// <summary>The overlay blend: keeps the pixel's contrast while taking the tone's hue.</summary>
    private static Vector3 Overlay(Vector3 baseColor, Vector3 tone) => new(
        Overlay(baseColor.X, tone.X), Overlay(baseColor.Y, tone.Y), Overlay(baseColor.Z, tone.Z));

    private static float Overlay(float b, float t) => b < 0.5f ? 2 * b * t : 1 - (2 * (1 - b) * (1 - t));
}
