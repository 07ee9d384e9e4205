using HalvicMobile.Progression.Data.Dynasty;
using HalvicMobile.Progression.Dynasty;

namespace HalvicMobile;

// Dynasty experience, levels, points, rank prices and the shared rank cap.
public sealed partial class HalvicGame
{
    /// <summary>Experience per cleared stage; every 80 is a level and a growth point.</summary>
    private const int DynastyExperiencePerStage = 40;
    internal const int DynastyExperiencePerPoint = 80;

    /// <summary>The six growth fields, in the order of every loop over them.</summary>
    public static readonly string[] DynastyFields = DynastyFieldIds.All;

    /// <summary>The 24 traits, in table order.</summary>
    public static readonly DynastyTrait[] DynastyTraits = DynastyTraitTable.Rows;

    /// <summary>Highest cleared stage → rank cap shared by all fields.</summary>
    private static readonly (int Stage, int Cap)[] DynastyRankCaps =
        [(400, 40), (300, 35), (200, 30), (100, 20), (50, 15)];

    /// <summary>40 per distinct cleared stage, story stages included, plus the training foundation bonus.</summary>
    public int DynastyExperience =>
        DynastyExperiencePerStage * State.cleared.Distinct().Count() + TrainingFoundationExperience;

    public int DynastyLevel => DynastyExperience / DynastyExperiencePerPoint + 1;

    /// <summary>Points earned minus points spent; spending is always recomputed from the ranks.</summary>
    public int DynastyPoints => DynastyExperience / DynastyExperiencePerPoint - SpentDynastyPoints;

    public int SpentDynastyPoints
    {
        get
        {
            var record = GrowthState;
            var spent = 0L;
            foreach (var id in DynastyFields)
                spent += DynastyTotalCost(ReadDynastyRank(record, id));
            return (int)Math.Min(int.MaxValue, spent);
        }
    }

    /// <summary>Legacy ranks lower no price.</summary>
    public int DynastyLegacyDiscount => 0;

    public int DynastyRank(string? field) =>
        ReadDynastyRank(GrowthState, field);

    /// <summary>The price of one rank: 1 up to rank 10, 2 up to 20, 3 up to 30, then 4.</summary>
    public static int DynastyRankCost(int rank) => rank switch
    {
        <= 0 => 0,
        <= 10 => 1,
        <= 20 => 2,
        <= 30 => 3,
        _ => 4,
    };

    /// <summary>
    /// The price of ranks 1 to rank together: 10 at rank 10, 30 at 20, 60 at 30, then 4 a rank. Worked out
    /// in closed form, since a damaged save may hold any rank; a price beyond the integer range reads as
    /// the largest integer.
    /// </summary>
    public static int DynastyTotalCost(int rank)
    {
        long total = rank switch
        {
            <= 0 => 0,
            <= 10 => rank,
            <= 20 => 10 + 2L * (rank - 10),
            <= 30 => 30 + 3L * (rank - 20),
            _ => 60 + 4L * (rank - 30),
        };
        return (int)Math.Min(int.MaxValue, total);
    }

    public int DynastyNextCost(string? field)
    {
        var rank = DynastyRank(field);
        return rank == int.MaxValue ? 0 : DynastyRankCost(rank + 1);
    }

    /// <summary>The cap shared by all six fields, raised by the highest stage cleared.</summary>
    public int DynastyRankLimit
    {
        get
        {
            var highest = State.cleared.Count == 0 ? 0 : State.cleared.Max();
            foreach (var (stage, cap) in DynastyRankCaps)
            {
                if (highest >= stage)
                    return cap;
            }
            return 10;
        }
    }

    public int LegacyDynastyRank(string? field)
    {
        var index = Array.IndexOf(DynastyFields, field);
        var legacy = GrowthState.legacyRanks;
        return index < 0 || legacy == null || index >= legacy.Length ? 0 : legacy[index];
    }

    /// <summary>Ranks carried from an old record still floor some values; a reset ends them.</summary>
    public bool HasLegacyDynastyBenefits => GrowthState.legacyRanks?.Any(r => r > 0) == true;

    /// <summary>The current record: created when missing, converted when of an older version.</summary>
    internal DynastyProgress GrowthState
    {
        get
        {
            State.dynasty ??= new DynastyProgress();
            if (State.dynasty.version != 3)
                MigrateDynastyLongGrowth(State.dynasty);
            return State.dynasty;
        }
    }

    /// <summary>Writes one of the six ranks of a record; an unknown id changes nothing.</summary>
    public static void SetDynastyRank(DynastyProgress record, string? field, int value)
    {
        switch (field)
        {
            case DynastyFieldIds.Military: record.military = value; break;
            case DynastyFieldIds.Mobility: record.mobility = value; break;
            case DynastyFieldIds.Logistics: record.logistics = value; break;
            case DynastyFieldIds.Civil: record.civil = value; break;
            case DynastyFieldIds.Scholarship: record.scholarship = value; break;
            case DynastyFieldIds.Recon: record.recon = value; break;
        }
    }

    public static int ReadDynastyRank(DynastyProgress record, string? field) => field switch
    {
        DynastyFieldIds.Military => record.military,
        DynastyFieldIds.Mobility => record.mobility,
        DynastyFieldIds.Logistics => record.logistics,
        DynastyFieldIds.Civil => record.civil,
        DynastyFieldIds.Scholarship => record.scholarship,
        DynastyFieldIds.Recon => record.recon,
        _ => 0,
    };
}
