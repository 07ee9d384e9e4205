using System.Text.Json.Serialization;

namespace HalvicMobile.Model.Catalog;

/// <summary>
/// One unit or officer: the starting record in the catalog and the live unit in the play state.
/// Holds only scalars and strings, so a memberwise copy equals a JSON round trip.
/// </summary>
public sealed class GameUnit
{
    public string? id;
    public string? name;
    public string? kind;
    public string? portrait;
    public string? voiceProfile;
    public int x;
    public int y;
    public int team;
    public int hp;
    public int maxHp;
    public int attack;
    public int defense;
    public int move;
    public int range;
    public int aggro;
    public int morale;
    public int experience;
    public bool leader;
    public bool moved;
    public bool acted;
    public bool braced;
    public bool pendingMove;
    public bool moveHadTraining;
    public int dynastyGuardedTurn;
    public int moveOriginX;
    public int moveOriginY;
    public int moveOriginTutorial;
    public int baseAttack;
    public int baseDefense;
    public int baseRange;
    public bool gearInitialized;
    public int strength;
    public int intelligence;
    public int leadership;
    public int strategy;
    public int maxStrategy;
    public int level = 1;
    public int confusionTurns;
    public int confusionVisualTurn;
    public int promotionTier;
    public int baseMaxHp;
    public int baseMove;
    public int reloadTurns;
    public bool deployed = true;
    public bool officerInitialized;
    public string? aiRole;
    public string? motionSet;
    public string? growthLineage;
    public string? specialty;

    /// <summary>On the field: hit points left and deployed. A benched unit is never alive.</summary>
    [JsonIgnore]
    public bool Alive => hp > 0 && deployed;

    /// <summary>A field-for-field copy; equal to a JSON round trip because no field is a reference to share.</summary>
    public GameUnit Clone() => (GameUnit)MemberwiseClone();
}
