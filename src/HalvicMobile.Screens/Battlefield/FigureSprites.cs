namespace HalvicMobile.Battlefield;

/// <summary>The figure pipeline's caches of grounded, sized and isolated sprites; none are made yet, so releasing frees nothing.</summary>
internal sealed class FigureSprites
{
    public void ReleaseGroundedSprites()
    {
    }

    public void DisposeSizedFigures()
    {
    }

    public void DisposeIsolatedFrames()
    {
    }

    /// <summary>The three releases in order, then the grounding material.</summary>
    public void DisposeCharacterGrounding()
    {
        ReleaseGroundedSprites();
        DisposeSizedFigures();
        DisposeIsolatedFrames();
    }
}
