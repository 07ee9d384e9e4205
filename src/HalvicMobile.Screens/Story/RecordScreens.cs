using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Story;

/// <summary>The records and art pages, reached from the game menu and the campaign.</summary>
internal sealed class RecordScreens(HalvicMobileUI ui)
{
    /// <summary>Builds the art page "원화와 기록".</summary>
    public void ArtGallery() => ui.Page("원화와 기록", "");

    /// <summary>Builds the records page.</summary>
    public void DrawChronicle()
    {
        ui.EnsureGame();
        ui.Page("이야기 기록", "");
    }

    /// <summary>Appends a fitted art picture of the given height.</summary>
    public Image AddArtImage(Element parent, string artId, float height)
    {
        var image = new Image { ScaleMode = Platform.Styles.ScaleMode.Fit };
        image.AddClass("art-image");
        image.Style.Height = height;
        image.Style.FlexShrink = 0;
        parent.Add(image);
        return image;
    }

    public void StopArtAnimation()
    {
    }

    /// <summary>Frees the art animation frames.</summary>
    public void ReleaseArtFrames()
    {
    }
}
