namespace HalvicMobile.Shell;

/// <summary>Shared by the story record dialog's paging and its fit: the height the paging wants, -1 until known.</summary>
public sealed class StoryRecordLayout
{
    public float preferredHeight = -1;
}
