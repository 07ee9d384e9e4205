using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

public sealed partial class FigureSprites
{
    /// <summary>The unit's board figure: its first mounted frame when it rides, else its standing figure; sized.</summary>
    public Sprite? BattleSprite(GameUnit unit) => SizedFigure(MountedSprite(unit, 0) ?? RawCharacterSprite(unit));

    /// <summary>The standing figure without mounted frames, sized.</summary>
    public Sprite? CharacterSprite(GameUnit unit) => SizedFigure(RawCharacterSprite(unit));
}
