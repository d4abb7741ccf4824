namespace Vorl.Bingo;

/// <summary>The cards of the round that are closest to the prize in play. It shows as many as it has rows.</summary>
public sealed class TopList : Node
{
    private readonly TopTen[] itens;
    private readonly Node? whenEmpty;

    /// <param name="whenEmpty">What is shown between draws.</param>
    public TopList(Theme theme, Box frame, int columns, int rows, Node? whenEmpty = null)
    {
        Frame = frame;
        this.whenEmpty = whenEmpty is null ? null : Add(whenEmpty.At(Bounds));
        itens =
        [
            .. Bounds.Columns(columns, 6).SelectMany(column => column.Rows(rows, 2))
                .Select((place, index) => Add(new TopTen(theme, place, leads: index == 0).Hidden())),
        ];
    }

    public void updateList(IReadOnlyList<TopIten> lists, Prize etapa)
    {
        whenEmpty?.Visible = lists.Count == 0;
        for (var i = 0; i < itens.Length; i++)
        {
            itens[i].Visible = i < lists.Count;
            if (i < lists.Count)
            {
                itens[i].setNum(lists[i], etapa);
            }
        }
    }

    public void hideList() => updateList([], Prize.Quadra);
}
