using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Battlefield;

/// <summary>The mini map of the battle board; touches on it are its own.</summary>
public class HalvicMiniMap : Element;
