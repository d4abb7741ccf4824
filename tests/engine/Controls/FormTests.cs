/*
 * Drives toggles, sliders, text fields, lists, date pickers and fill bars through the stage's
 * Input, by name or by pointer, and checks their state and the events they raise. Each test has
 * its own stage, on which Place puts a control of 200 by 40 at the left edge; the pointer
 * positions in the tests count on that size. Events are gathered in a list, so that their order is
 * checked along with their number.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorl.Engine.Tests;

public class FormTests
{
    private static readonly Art Plain = new Solid();
    internal static readonly FieldSkin Field =
        new(Plain, Plain, new TextStyle(16, SKColors.White).Left, SKColors.Gray, 8);
    private static readonly PickerSkin Sheet = new(Field, Plain, Plain, Plain, Plain, 30);

    private readonly TestStage world = new();

    private Input Input => world.Stage.Input;

    [Fact]
    public void AGroupKeepsOneToggleOnAndTellsTheOldChoiceFirst()
    {
        var group = new ToggleGroup();
        var heard = new List<string>();
        var first = Place(new Toggle("a") { IsOn = true, Group = group });
        var second = Place(new Toggle("b") { Group = group }, y: 50);
        first.Changed += on => heard.Add($"a {on}");
        second.Changed += on => heard.Add($"b {on}");

        // The first press turns a off, then b on. The second changes nothing, since a group does
        // not let its chosen toggle be pressed off.
        Input.Press("b");
        Input.Press("b");
        first.IsOn = true;
        first.IsOn = true;
        // Moves the choice without raising an event, so only the state checked last shows it.
        second.SetQuietly(true);
        Assert.Equal(["a False", "b True", "b False", "a True"], heard);
        Assert.Equal((false, second), (first.IsOn, group.Chosen));
    }

    [Fact]
    public void ASliderFiresOnceForEachRealChangeFromAnySide()
    {
        var slider = Place(new Slider("s", new SliderSkin(Plain, Plain, Plain)) { Max = 10, WholeNumbers = true });
        var heard = new List<float>();
        slider.Changed += heard.Add;

        slider.Value = 3.2f;
        slider.Value = 3;
        // x = 100 is the middle of a track 200 wide, hence 5. The move to 700 leaves the control,
        // yet the drag goes on and stops at the maximum, 10.
        Input.PointerDown(new Vector2(100, 20));
        Input.PointerMove(new Vector2(700, 300));
        Input.PointerUp(new Vector2(700, 300));
        Input.Focus(slider);
        Input.Stroke(Key.Left);
        // The value is 9 after the key, so a lower maximum pulls it to 4 and must report that as a
        // change.
        slider.Max = 4;
        Assert.Equal([3, 5, 10, 9, 4], heard);
    }

    /// <summary>
    /// Line breaks are dropped even from free text, and a decimal keeps its first separator only:
    /// 1,2.5x becomes 1,25. The limit of 8 cuts the ten letters to abcdefgh.
    /// </summary>
    [Theory]
    [InlineData(TextKind.Any, "ação\n 1", "ação 1")]
    [InlineData(TextKind.Any, "abcdefghij", "abcdefgh")]
    [InlineData(TextKind.Digits, "-1a2,5", "125")]
    [InlineData(TextKind.Decimal, "1,2.5x", "1,25")]
    [InlineData(TextKind.LettersAndDigits, "a b&1", "ab1")]
    public void AFieldTakesOnlyItsKindUpToItsLimit(TextKind kind, string typed, string kept)
    {
        var field = Place(new TextField("f", Field) { Accepts = kind, Limit = 8 });
        Input.Press("f");
        Input.Type(typed);
        Assert.Equal(kept, field.Text);
    }

    /// <summary>
    /// An offer that comes while a password is typed, and lets the pointer reach round it, leaves the cursor in the
    /// field, as it does one put back there; a dialog takes it, and gives it back when it goes.
    /// </summary>
    [Theory]
    [InlineData(false, "abcd")]
    [InlineData(true, "ad")]
    public void AFieldKeepsItsCursorUnderAPopupButNotUnderADialog(bool modal, string kept)
    {
        var field = Place(new TextField("f", Field));
        var offer = world.Scene.Add(new Node { IsModal = modal, IsPopup = !modal }.At(0, 200, 200, 100).Hidden());
        offer.Add(new Button("no", offer.Hide).At(0, 0, 80, 40));
        Input.Press("f");
        Input.Type("a");

        offer.Show();
        world.Step();
        Input.Type("b");
        // This point lies on the field. Under a popup the tap reaches it and c is typed; under a
        // dialog both b and c are lost, and only d lands once the dialog is hidden.
        Input.Tap(new Vector2(190, 20));
        Input.Type("c");
        offer.Hide();
        world.Step();
        Input.Type("d");

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void APasswordIsEditedAtTheCaretAndNeverShown()
    {
        var field = Place(new TextField("f", Field) { IsPassword = true, Text = "secret" });
        var heard = new List<string>();
        field.Submitted += text => heard.Add($"enter {text}");
        field.EditEnded += text => heard.Add($"left {text}");

        Input.Tap(new Vector2(2, 20));
        // The tap put the caret before the first letter, so Backspace does nothing, Delete leaves
        // ecret, and Right moves behind the e. X then makes eXcret; at the end Delete does nothing
        // and Backspace leaves eXcre.
        Array.ForEach([Key.Backspace, Key.Delete, Key.Right], Input.Stroke);
        Input.Type("X");
        Array.ForEach([Key.End, Key.Delete, Key.Backspace, Key.Enter], Input.Stroke);
        Input.Tap(new Vector2(500, 300));
        Assert.Equal(["enter eXcre", "left eXcre"], heard);
        Assert.Equal("•••••", string.Concat(field.FindAll<IReadable>().Select(part => part.Text)));
    }

    [Fact]
    public void AnOpenListBlocksTheSceneStaysOnTheCanvasAndClosesWithItsBox()
    {
        var list = Place(new DropDown("d", Sheet) { Options = ["a", "b", "c"] }, y: 430);
        Place(new Button("under"));
        var heard = new List<string>();
        list.Changed += index => heard.Add($"changed {index}");
        list.Picked += index => heard.Add($"picked {index}");

        Input.Press("d");
        Assert.False(Input.Press("under"));
        // Option 0 is chosen from the start, so picking it raises Picked but not Changed. For
        // option 2 Changed comes first.
        Input.Press("d.0");
        Input.Press("d");
        Input.Press("d.2");
        Assert.Equal(["picked 0", "changed 2", "picked 2"], heard);
        Assert.Equal("c", list.Text);

        Input.Press("d");
        Input.Stroke(Key.Escape);
        Assert.False(list.IsOpen);
        Input.Press("d");
        // The list is open again here; if it outlived its box, it would still block the button
        // below.
        list.Hide();
        Assert.True(Input.Press("under"));
    }

    [Fact]
    public void TheCalendarTurnsMonthsAndKnowsTheirLengths()
    {
        var skin = new CalendarSkin(Sheet, Plain, Plain, [.. Enumerable.Repeat("month", 12)], "1234567");
        var picker = Place(new DatePicker("d", skin) { Date = new DateOnly(2024, 3, 31) });
        Input.Press("d");
        Input.Press("d.earlier");
        // From March the calendar has turned to February 2024, a leap year: day 29 can be pressed,
        // day 30 cannot.
        Assert.False(Input.Press("d.30"));
        Input.Press("d.29");
        Assert.Equal((new DateOnly(2024, 2, 29), "29/02/2024", false), (picker.Date, picker.Text, picker.IsOpen));
    }

    [Theory]
    [InlineData(FillDirection.Right, "#.#.")]
    [InlineData(FillDirection.Left, ".#.#")]
    [InlineData(FillDirection.Up, "..##")]
    [InlineData(FillDirection.Down, "##..")]
    [InlineData(FillDirection.Clockwise, ".#.#")]
    public void AHalfFullBarCoversTheRightQuarters(FillDirection direction, string quarters)
    {
        var bar = world.Scene.Add(new FillBar(Plain) { Direction = direction, Amount = 0.5f }.At(0, 0, 100, 100));
        using var image = world.Stage.Renderer.Snapshot(1);
        using var pixels = SKBitmap.FromImage(image);
        // One pixel from the centre of each quarter, row by row from the top left, so #.#. means
        // that the left half is filled.
        var seen = bar.Bounds.Grid(2, 2).Select(cell => pixels.GetPixel((int)cell.Center.X, (int)cell.Center.Y));
        Assert.Equal(quarters, string.Concat(seen.Select(color => color == SKColors.Red ? '#' : '.')));
    }

    private T Place<T>(T control, float y = 0)
        where T : Control => world.Scene.Add(control.At(0, y, 200, 40));

    private sealed record Solid : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size) => canvas.DrawColor(SKColors.Red);
    }
}
