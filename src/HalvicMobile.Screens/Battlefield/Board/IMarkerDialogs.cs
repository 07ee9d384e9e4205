namespace HalvicMobile.Battlefield.Board;

/// <summary>The mission and recon marker dialogs a board tap may open; each answers whether it opened one.</summary>
public interface IMarkerDialogs
{
    bool TryMissionMarkerLabel(int x, int y);

    bool TryReconMarkerLabel(int x, int y);

    bool TryMissionMarker(int x, int y);

    bool TryReconMarker(int x, int y);
}
