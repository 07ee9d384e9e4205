/*
 * Holds the whole state of one close-up: the fighters and the flags of the attack, the elements on
 * screen, the clock and the marks already passed. FieldPresenter fills it, calls PlanTimeline once
 * the timings, the counter damage and the incoming flag are set, and then advances it tick by
 * tick. The marks count in elapsed, which stands still during a hit-stop, while impactAt and
 * counterAt are times on the running clock.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Scheduling;
using HalvicMobile.Presentation.Ink;
using HalvicMobile.Presentation.Strikes;

namespace HalvicMobile.Presentation.Closeup;

/// <summary>One combat close-up: what was fought, its elements, its own clock and how far its timeline has come.</summary>
internal sealed partial class CombatCloseup
{
    public required GameUnit attacker;
    public required GameUnit defender;
    /// <summary>
    /// Cue ids still to be played; each is taken out as it sounds.
    /// </summary>
    public required List<string> sounds;
    public required string resultLog;
    public bool duel;
    public bool incoming;
    public Action? completed;

    public bool ranged;
    public bool spear;
    public bool cavalry;
    public bool guarded;
    public bool counterRanged;
    public bool counterSpear;
    public StrikeTiming strike;
    public StrikeTiming reply;

    /// <summary>
    /// Troops before the fight. Left is the attacker and right the defender, even when an incoming
    /// attack swaps their places on screen.
    /// </summary>
    public int leftHp;
    public int rightHp;

    /// <summary>The counter the defender actually dealt; 0 or less means none.</summary>
    public int retaliation;

    public Element dialog = null!;
    public Element arena = null!;
    public Image left = null!;
    public Image right = null!;
    public Image[] echoes = [];
    public Platform.Painting.Sprite[]? frames;
    public Image? duelImage;
    public CombatStroke effects = null!;
    public Label phase = null!;
    public Label hit = null!;
    public Label counter = null!;
    public Label impactWord = null!;
    public Label caption = null!;
    public Label combatLog = null!;
    public Label lh = null!;
    public Label rh = null!;
    public Element leftBar = null!;
    public Element rightBar = null!;
    public Element leftHealth = null!;
    public Element rightHealth = null!;

    public bool compactCombat;
    public float actorTop;
    public float actorReserve;
    public float attackerFacing = 1;
    public float defenderFacing = 1;

    public double clockOrigin;
    public float playback = 1;
    public double lastTick;
    /// <summary>
    /// Seconds of hit-stop still to wait before elapsed moves on.
    /// </summary>
    public float hold;
    public float elapsed;

    public float replyStart;
    public float replyContact;
    public float normalEnd;
    public float endTime;
    /// <summary>
    /// Has a meaning only once the impact flag is set, as counterAt has only with counterHit.
    /// </summary>
    public double impactAt = -1;
    public double counterAt = -1;

    public bool launch;
    public bool impact;
    public bool respond;
    public bool counterHit;
    public bool hasRetreat;
    public bool retreatStarted;
    public bool finished;

    public Action<string> cue = null!;
    public Action finish = null!;
    public ScheduledItem? timer;
    public string attackVoice = "";

    /// <summary>Sets the marks of the timeline and the pace from the strike and counter timings.</summary>
    public void PlanTimeline()
    {
        // With a contact at 0.4 and a recovery of 0.3, the counter starts at 0.88.
        replyStart = strike.Contact + strike.Recovery + 0.18f;
        replyContact = replyStart + reply.Contact;
        normalEnd = endTime = retaliation <= 0 ? strike.Contact + strike.Recovery + 0.45f : replyContact + reply.Recovery + 0.4f;
        hasRetreat = !defender.Alive || !attacker.Alive;
        if (hasRetreat)
            endTime = normalEnd + FieldPresenter.RetreatSeconds;
        if (incoming)
        {
            // At full frame rate an incoming close-up ends half a second sooner in real time.
            var c = endTime + strike.Hold + (retaliation > 0 ? reply.Hold : 0);
            // A total of 3 s gives a pace of 1.2, so it plays in 2.5 s. The total must stay above
            // 0.5.
            playback = c / (c - 0.5f);
        }
    }
}
