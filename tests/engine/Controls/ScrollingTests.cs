/*
 * Checks scroll views, paged views and lists that reuse their rows, by pointer, wheel and keys.
 * Drag moves the pointer by equal parts with one step of the stage after each, so the number of
 * steps sets the speed on which flicks and swipes depend. The list tests name each row after the
 * data bound to it, and RowsShown reads those names from top to bottom.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorl.Engine.Tests;

public class ScrollingTests
{
    private readonly TestStage world = new();

    private Input Input => world.Stage.Input;

    [Fact]
    public void AFlickOverAButtonScrollsOnAndClicksNothing()
    {
        var clicks = 0;
        var view = world.Scene.Add(new ScrollView("v").At(0, 0, 400, 400));
        view.Content.Add(new Button("b", () => clicks++).At(0, 0, 400, 2000));
        view.FitContent();

        Drag(new Vector2(100, 300), new Vector2(0, -200), steps: 10);
        // While the finger is down the content follows it exactly; the 300 steps after the release
        // let the flick run on.
        Assert.Equal(200, view.Offset.Y, 0.01);
        world.Step(300);
        Assert.InRange(view.Offset.Y, 400, 800);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TheWheelTheThumbTheKeysAndShrinkingStayWithinTheContent()
    {
        var thumb = new TextArt("|", new TextStyle(9, SKColors.White));
        var view = world.Scene.Add(new ScrollView("v") { Thumb = thumb }.At(0, 0, 400, 400));
        view.Content.Size = new Vector2(900, 800);
        Input.PointerMove(new Vector2(10, 10));
        Input.Scroll(new Vector2(3, -1));
        // The wheel asks for a move sideways and for one above the top; neither may have an
        // effect, though the content is wider than the view.
        Assert.Equal(Vector2.Zero, view.Offset);

        Drag(new Vector2(397, 50), new Vector2(0, 100), steps: 2);
        // The content is twice as high as the view, so 100 on the thumb is 200 on the content.
        Assert.Equal(200, view.Offset.Y);
        Input.Focus(view);
        Input.Stroke(Key.End);
        Assert.Equal(new Vector2(0, 400), view.Offset);
        view.Content.Size = new Vector2(400, 500);
        // The furthest offset is now 500 - 400 = 100, and it holds at once, without a step.
        Assert.Equal(100, view.Offset.Y);
    }

    /// <summary>
    /// Pages are 400 wide and the drag starts on page 1. 150 in 10 steps is a swipe; 90 in 5 is as
    /// quick but too short. 700 in 10 goes 1.75 pages to 2.75, so it settles on page 3 rather than
    /// on the next one.
    /// </summary>
    [Theory]
    [InlineData(-150, 10, 2)]
    [InlineData(150, 10, 0)]
    [InlineData(-150, 30, 1)]
    [InlineData(-90, 5, 1)]
    [InlineData(-250, 30, 2)]
    [InlineData(-700, 10, 3)]
    public void AQuickSwipeTurnsOnePageAndAnyOtherDragSettlesOnTheNearest(float way, int steps, int page)
    {
        var view = world.Scene.Add(new PagedView("p").At(0, 0, 400, 400));
        var pages = Enumerable.Range(0, 5).Select(_ => view.AddPage()).ToList();
        view.JumpTo(1);
        Drag(new Vector2(200, 200), new Vector2(way, 0), steps);
        world.Step(90);
        Assert.Equal((page, 0, false), (view.Page, pages[page].CanvasFrame.X, view.IsSnapping));
    }

    [Fact]
    public void ALongListMakesOnlyTheRowsInView()
    {
        var made = new List<Button>();
        var template = RowTemplate.Of(
            40,
            () =>
            {
                made.Add(new Button(string.Empty));
                return made[^1];
            },
            (row, index) => row.Name = $"{index}");
        var list = world.Scene.Add(new RecyclingList("l", template) { Gap = 10, Count = 10_000 }.At(0, 0, 400, 190));

        list.ScrollToRow(5000);
        // A row and its gap take 50, so a height of 190 holds four rows. These four are reused for
        // the rest of the test, as the last check shows.
        Assert.Equal("5000 5001 5002 5003", RowsShown(list));
        list.Count = 2;
        Assert.Equal("0 1", RowsShown(list));
        list.Count = 0;
        Assert.Equal(string.Empty, RowsShown(list));
        Assert.Equal(4, made.Count);
    }

    [Fact]
    public void ATreeFollowsItsExpandedItems()
    {
        var tree = new TreeRows();
        // Item 0 has two children, item 1 none, item 2 one.
        tree.Reset([2, 0, 1]);
        var item = RowTemplate.Of(40, () => new Button(string.Empty), (row, at) => row.Name = $"{tree[at].Item}");
        var child = RowTemplate.Of(20, () => new Node(), (row, at) => row.Name = $"{tree[at].Item}.{tree[at].Child}");
        var view = world.Scene.Add(new RecyclingTree("t", tree, item, child).At(0, 0, 400, 400));

        tree.Toggle(0);
        Assert.Equal("0 0.0 0.1 1 2", RowsShown(view));
        // Above item 2 lie two items of 40 and two children of 20.
        Assert.Equal(120, view.RowAt(tree.RowOf(2))!.Y);
        tree.ExpandWhere(index => index == 2);
        Assert.Equal("0 1 2 2.0", RowsShown(view));
        tree.Reset([]);
        Assert.Equal(string.Empty, RowsShown(view));
    }

    /// <summary>
    /// Reused rows may stand in another order among the children than on the screen, so they are
    /// sorted by place, and hidden spares are left out.
    /// </summary>
    private static string RowsShown(ScrollView list) =>
        string.Join(' ', list.Content.Where(row => row.IsShown).OrderBy(row => row.Y).Select(row => row.Name));

    private void Drag(Vector2 from, Vector2 way, int steps)
    {
        Input.PointerDown(from);
        for (var i = 1; i <= steps; i++)
        {
            Input.PointerMove(from + (way * i / steps));
            world.Step();
        }

        Input.PointerUp(from + way);
    }
}
