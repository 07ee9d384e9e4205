using HalvicMobile.Shell;

namespace HalvicMobile.Story;

/// <summary>
/// The record screens: the story page, battle analysis and records, completion pages, the chronicle, story records,
/// and the art gallery with its catalog and pictures.
/// </summary>
internal sealed partial class RecordScreens(HalvicMobileUI ui)
{
}
