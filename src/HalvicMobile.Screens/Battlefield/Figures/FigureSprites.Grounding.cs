using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

public sealed partial class FigureSprites
{
    /// <summary>Grounded textures are at most this many pixels on their longer side.</summary>
    private const int GroundedSide = 1024;

    /// <summary>Ground, light and ink colours of the grounding shader per kind of stage light.</summary>
    private static readonly Dictionary<StageLight, (Color Ground, Color Light, Color Ink)> GroundingColors = new()
    {
        [StageLight.Snow] = (new(0.51f, 0.58f, 0.64f), new(0.91f, 0.95f, 1.0f), new(0.10f, 0.13f, 0.16f)),
        [StageLight.Night] = (new(0.25f, 0.29f, 0.40f), new(0.70f, 0.77f, 0.91f), new(0.10f, 0.13f, 0.16f)),
        [StageLight.Rain] = (new(0.34f, 0.40f, 0.40f), new(0.78f, 0.84f, 0.88f), new(0.10f, 0.13f, 0.16f)),
        [StageLight.Day] = (new(0.38f, 0.40f, 0.23f), new(1.0f, 0.91f, 0.73f), new(0.15f, 0.14f, 0.09f)),
    };

    private readonly Dictionary<Texture, Texture> groundedTextures = [];
    private readonly Dictionary<Sprite, Sprite> groundedSprites = [];
    private Material? groundingMaterial;
    private int groundingStage;
    private bool groundingUnavailable;

    /// <summary>
    /// The sprite graded into the current stage's light; each source texture is graded once per stage, and the
    /// sprite keeps its name and on-screen size. The sprite itself while grounding is unavailable.
    /// </summary>
    public Sprite? FieldSprite(Sprite? sprite)
    {
        if (sprite is null)
            return null;
        var campaign = game();
        var stage = campaign?.State.stage ?? 0;
        if (groundingStage != stage)
        {
            ReleaseGroundedSprites();
            groundingStage = stage;
        }
        if (groundedSprites.TryGetValue(sprite, out var grounded))
            return grounded;
        if (groundingUnavailable || (groundingMaterial ??= LoadGroundingMaterial()) is not { } material)
            return sprite;
        var source = sprite.Texture;
        if (!groundedTextures.TryGetValue(source, out var texture))
        {
            var (ground, light, ink) = GroundingColors[StageLights.Of(campaign?.Stage)];
            material.SetColor(ShaderBlit.GroundColor, ground);
            material.SetColor(ShaderBlit.LightColor, light);
            material.SetColor(ShaderBlit.InkColor, ink);
            var (width, height) = GroundedSize(source.Width, source.Height);
            using (var readable = ReadBack(source, width, height))
                texture = ShaderBlit.Blit(readable, material, width, height);
            texture.FilterMode = FilterMode.Bilinear;
            texture.WrapMode = WrapMode.Clamp;
            texture.Apply(makeNoLongerReadable: true);
            groundedTextures[source] = texture;
        }
        float sx = texture.Width / (float)source.Width, sy = texture.Height / (float)source.Height;
        var r = sprite.Rect;
        grounded = new Sprite(texture, new Rect(r.X * sx, r.Y * sy, r.Width * sx, r.Height * sy), sprite.Pivot, sprite.Name, sprite.PixelsPerUnit * sx);
        groundedSprites[sprite] = grounded;
        return grounded;
    }

    /// <summary>The grounded size: at most <see cref="GroundedSide"/> on the longer side, at least 1, rounded half to even.</summary>
    public static (int Width, int Height) GroundedSize(int width, int height)
    {
        var scale = Math.Min(1f, GroundedSide / (float)Math.Max(width, height));
        return (Math.Max(1, (int)Math.Round(scale * width, MidpointRounding.ToEven)), Math.Max(1, (int)Math.Round(scale * height, MidpointRounding.ToEven)));
    }

    /// <summary>Destroys every grounded sprite, then every grounded texture.</summary>
    public void ReleaseGroundedSprites()
    {
        groundedSprites.Clear();
        foreach (var texture in groundedTextures.Values)
            texture.Dispose();
        groundedTextures.Clear();
    }

    /// <summary>The grounding material; a missing or unsupported shader turns grounding off for good.</summary>
    private Material? LoadGroundingMaterial()
    {
        if (resources.ShaderSupported(ShaderBlit.GroundedCharacter))
            return new Material(ShaderBlit.GroundedCharacter);
        groundingUnavailable = true;
        return null;
    }
}
