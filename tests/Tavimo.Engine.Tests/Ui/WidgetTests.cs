/*
 * Drives buttons, toggles, text fields and layouts through a headless run and checks the events,
 * scales, text and positions that come of it. xUnit makes a new instance for each case, so no
 * pointer or keyboard state passes from one to the next. A test first calls Show, which loads a
 * canvas holding the widget, and then sends input or steps time.
 */
namespace Tavimo.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    /// <summary>
    /// Show makes a widget 200 wide about the middle, so x = 98 is two units within its right edge,
    /// and 300 is well beyond it.
    /// </summary>
    private static Vector2 Inside => View.LayoutToScreen(new Vector2(98, 0));
    private static Vector2 Outside => View.LayoutToScreen(new Vector2(300, 0));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_button_sinks_and_clicks_only_when_pressed_and_released_inside()
    {
        var face = new SceneObject("Face");
        var button = Show(new Button { Face = face });
        int clicks = 0;
        button.Clicked += () => clicks++;

        // Each drag has only one end on the button, so neither may count as a click.
        _run.Drag(Inside, Outside);
        _run.Drag(Outside, Inside);
        Assert.Equal(0, clicks);

        _run.Press(Inside);
        Assert.True(face.Transform.LocalScale.X < 1);
        _run.Release(Inside);
        _run.StepSeconds(0.3);
        Assert.Equal((1, Vector2.One), (clicks, face.Transform.LocalScale));
    }

    [Fact]
    public void A_press_that_began_or_ended_on_a_dead_button_is_no_click()
    {
        var button = Show(new Button());
        button.Clicked += () => Assert.Fail("Clicked.");

        // The first pass presses a live button and releases it dead; the second presses it dead
        // and releases it live. In both, the press must leave no scene event behind it.
        foreach (bool atPress in (bool[])[true, false])
        {
            button.Interactable = atPress;
            _run.Press(Inside);
            Assert.True(Pointer.SceneEvents.IsEmpty);
            button.Interactable = !atPress;
            _run.Release(Inside);
        }
    }

    [Theory]
    [InlineData(HostEventKind.Minimized)]
    [InlineData(HostEventKind.PointerCancel)]
    [InlineData(HostEventKind.PointerDown)]
    public void A_press_that_is_broken_off_is_no_click(HostEventKind interruption)
    {
        var face = new SceneObject("Face");
        Show(new Button { Face = face }).Clicked += () => Assert.Fail("Clicked.");

        // No release is sent, so the face has to return to full size because of the interruption
        // alone.
        _run.Press(Inside);
        _run.Send(new HostEvent(interruption, Outside));
        _run.Send(new HostEvent(HostEventKind.Restored));
        _run.StepSeconds(0.3);

        Assert.Equal(Vector2.One, face.Transform.LocalScale);
    }

    [Fact]
    public void A_toggle_reports_every_change_but_is_operated_only_by_the_user()
    {
        var toggle = Show(new Toggle());
        List<string> heard = [];
        toggle.Operated += () => heard.Add("user");
        toggle.ValueChanged += isOn => heard.Add($"{isOn}");

        // The second assignment changes nothing and must stay silent. Only the tap raises
        // Operated, and it does so before ValueChanged.
        toggle.IsOn = true;
        toggle.IsOn = true;
        _run.Tap(Inside);

        Assert.Equal(["True", "user", "False"], heard);
    }

    [Fact]
    public void A_text_field_has_the_keyboard_while_it_shows()
    {
        var field = Show(new TextField { Label = new Label(), MaxLength = 3, Convert = Digits.ToAscii });

        // Both Eastern digits become ASCII, the line break is dropped, and the 9 is refused
        // because 427 already fills the three places.
        _run.Type("٤\n2۷9");
        Assert.Equal("427", field.Text);
        _run.Send(new HostEvent(HostEventKind.Backspace));
        field.Owner.IsActive = false;
        _run.Type("1");

        Assert.Equal(("42", false), (field.Text, _run.Host.WantsText));
    }

    [Fact]
    public void Rows_and_grids_run_from_the_right_and_skip_what_is_hidden()
    {
        // Cells are 100 by 50, so a spacing of 10 puts their middles 110 apart. The grid's last
        // row holds one cell, which is centred at x = 0 rather than set to the right.
        Assert.Equal([new(110, 0), new(0, 0), new(-110, 0)], PlacesIn(new LineLayout { Spacing = 10 }));
        Assert.Equal([new(0, 50), new(0, 0), new(0, -50)], PlacesIn(new LineLayout { Vertical = true }));
        Assert.Equal([new(50, 25), new(-50, 25), new(0, -25)], PlacesIn(new GridLayout { Columns = 2, CellSize = new(100, 50) }));
    }

    private List<Vector2> PlacesIn(Layout layout)
    {
        static SceneObject Cell() => new("Cell") { new RectTransform(100, 50) };
        Show(layout).Owner.Add([Cell(), Cell().Inactive(), Cell(), Cell()]);
        // The cells join after the canvas is loaded, so a step is run before their places are
        // read.
        _run.Step();
        return [.. layout.Owner.Children.Where(child => child.IsActive).Select(child => child.Transform.Position)];
    }

    private T Show<T>(T widget) where T : Component
    {
        var canvas = Canvas.Root("Canvas", 0);
        canvas.Add(new SceneObject("Widget") { new RectTransform(200, 100), widget });
        _run.Load([canvas]);
        return widget;
    }
}
