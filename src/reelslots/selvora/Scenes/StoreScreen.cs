/*
 * Gives credit in two ways, and both end in Celebrate, which plays a sound, throws coins and
 * refreshes the credit plate. A pack adds its amount at each press. The daily gift depends on the
 * slot's waiting time: the ShowDaily sequence counts it down on the button, ends when the gift is
 * due, and is started again after a claim.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>Free credit for Selvora alone: a gift every twelve hours, and five packs.</summary>
public sealed class StoreScreen : SelvoraScene
{
    /// <summary>
    /// The claim caption in ShowDaily spells out this amount in both languages, so the two must
    /// change together.
    /// </summary>
    private const int DailyCredit = 2000;

    private static readonly int[] Packs = [50000, 100000, 150000, 300000, 500000];

    private readonly Meter CreditPlate;
    private readonly GlossButton dailyRewardPlate;
    private readonly Celebration party = new();

    public StoreScreen(ShellServices services)
        : base(services, "temple")
    {
        AddTitle("STORE|LOJA");
        AddBackButton("back", SelvoraScenes.MainMenu);
        CreditPlate = AddCreditPlate(new Box(606, 12, 182, 52));
        foreach (var (i, place) in new Box(44, 108, 712, 216).Columns(Packs.Length, 10).Index())
        {
            AddPack(i, place);
        }

        dailyRewardPlate = Add(GlossButton.Main("daily", Look, "", OnDailyRewardClick).At(230, 338, 340, 78));
        dailyRewardPlate.Icon = Icons.Gift;
        var note = "These credits are for Selvora only.|Estes créditos valem só no Selvora.";
        Add(new Label(Translated(note), Look.TitleStyle(17)).At(200, 428, 400, 30));
        Add(party);
    }

    /// <param name="secs">The word for seconds when there are no minutes to tell.</param>
    public static string setToString(long seconds, string secs = "segs") => seconds switch
    {
        < 60 => $"{seconds}{secs}",
        < 3600 => $"{seconds / 60}m{seconds % 60}s",
        _ => Times.WithUnits(seconds),
    };

    protected override void OnStart() => Restart(nameof(ShowDaily), ShowDaily());

    private void AddPack(int index, Box place)
    {
        var card = Add(new Panel(Look).At(place));
        // The chest grows with the pack, from a side of 84 for the first to 124 for the fifth.
        var side = 84 + (index * 10);
        card.With(
            new Picture(Drawing("chest")).At(card.Inside.TopStrip(116).Centered(side, side)),
            new Label(Numbers.Grouped(Packs[index]), Look.ValueStyle(24)).At(card.Inside.TopStrip(32).Offset(0, 118)),
            new GlossButton($"pack{index + 1}", Look, Translated("TAKE|PEGAR"), () => Givecredit(Packs[index], card))
                .At(card.Inside.BottomStrip(46).Inset(4, 2)));
    }

    private void Givecredit(int value, Node from)
    {
        gm.credit.addCredit(value);
        Celebrate(from, Sfx.CashRegister);
    }

    private void OnDailyRewardClick()
    {
        // Zero means that the gift was granted; on any other result the plate and the credits
        // shown stay as they are.
        if (gm.credit.addDailyCredit(DailyCredit) == 0)
        {
            Celebrate(dailyRewardPlate, DailyCollect);
            // The earlier countdown has run to its end by now, so a new one must grey the button
            // and show the next wait.
            Restart(nameof(ShowDaily), ShowDaily());
        }
    }

    /// <summary>
    /// Call it after the credit has been added, since the plate is set from the balance as it
    /// stands.
    /// </summary>
    private void Celebrate(Node from, Clip sound)
    {
        gm.Play(sound);
        party.Fountain(0.4f, from);
        CreditPlate.Value = gm.credit.credit;
    }

    private IEnumerator<Wait> ShowDaily()
    {
        // Greyed through its wait, as the lobby's gift is: a press then does nothing, and the caption says why.
        dailyRewardPlate.LooksGrey = true;
        // The wait is asked for anew at each pass instead of being counted down here. If it is
        // zero or less at the start, the loop is skipped and the button can be claimed at once.
        while (gm.slot.nextDailyCredit() is > 0 and var wait)
        {
            // At 45 seconds the halves read "45secs" and "45segs"; at 125 both read "2m5s".
            dailyRewardPlate.Caption = Translated(
                $"WAIT {setToString(wait, "secs")}\nFOR MORE CREDITS|AGUARDE {setToString(wait)}\nPARA MAIS CRÉDITOS");
            yield return Wait.Seconds(1);
        }

        dailyRewardPlate.LooksGrey = false;
        dailyRewardPlate.Caption = Translated("CLAIM 2000\nCREDITS NOW|RESGATAR 2000\nCRÉDITOS AGORA");
    }
}
