/*
 * Builds for each place a hidden held mark, a tappable card area and a hold button, and both
 * controls call the same holdCard callback with the position. The hold flags stay with the caller,
 * which passes them to ShowTags after a change or lights a single mark with showTag.
 */
namespace Vorl.TableGames.Poker;

/// <summary>The hold button under each card, and the mark on a held one. A tap on the card holds it too.</summary>
internal sealed class Holds : Node
{
    private static readonly Theme Look = PokerLook.Theme;

    private readonly List<Button> bts = [];
    private readonly List<Node> tags = [];

    public Holds(Box[] places, Action<int> holdCard)
    {
        foreach (var (position, place) in places.Index())
        {
            var card = place.TopStrip(174);
            var tag = Add(new Picture(PokerLook.Art["count#held"].Stretched).At(card.Inset(-7)).Hidden());
            var capHold = new Label("SEGURA", Look.TitleStyle(15));
            tag.Add(capHold.CenteredAt(tag.Width / 2, 179, 66, 18));
            tags.Add(tag);
            bts.Add(Add(new Button($"card{position}", () => holdCard(position)) { Focusable = false }.At(card)));
            var button = new GlossButton($"hold{position}", Look, "SEGURAR", () => holdCard(position));
            // Position 0 gets the key 1 and position 4 the key 5, so the places must come in the
            // order of the hand.
            bts.Add(Add(button.At(place.BottomStrip(30).Offset(0, 3)).WithKey(Key.D1 + position)));
            HoldButtons.Add(button);
        }
    }

    /// <summary>The buttons that the keys 1 to 5 press.</summary>
    public List<Control> HoldButtons { get; } = [];

    /// <summary>
    /// The list has two entries for each card, so the card and its button turn grey together.
    /// </summary>
    public void setEnable(bool benable) => bts.ForEach(button => button.Interactable = benable);

    public void showTag(int tag_id, bool bshow) => tags[tag_id].Visible = bshow;

    public void ShowTags(bool[] hold)
    {
        for (var position = 0; position < hold.Length; position++)
        {
            showTag(position, hold[position]);
        }
    }
}
