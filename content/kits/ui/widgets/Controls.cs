namespace CinderMill.Kits.Ui;

/// <param name="Labels">The same text twice: as it looks when on, and when off.</param>
public sealed record Tab(Toggle Toggle, Label[] Labels);

/// <summary>Bars, tabs, switches and the like.</summary>
public static class Controls
{
    private const float BarRim = 5;

    /// <summary>A progress bar that is set through its value.</summary>
    public static Slider AddBar(this Node parent, string name, At at, Skin? skin = null)
    {
        var track = parent.AddPlate(name, at, Plate.Flat(Skin.Ink)).Node;
        var fill = track.AddBox("Fill Area", At.Fill(BarRim)).AddPlate("Fill", At.Fill(), BarFill(skin));
        var bar = track.Add(new Slider { Fill = fill.Box, Interactable = false }).Steady();
        bar.Value = 0;
        return bar;
    }

    /// <summary>A progress bar that is set through the fill amount of its "Fill".</summary>
    /// <returns>The fill.</returns>
    public static Image AddFillBar(this Node parent, string name, At at, Skin? skin = null)
    {
        var fill = parent.AddPlate(name, at, Plate.Flat(Skin.Ink))
            .Node.AddPlate("Fill", At.Fill(BarRim), BarFill(skin));
        (fill.Fill, fill.FillAmount) = (FillKind.FromLeft, 0);
        return fill;
    }

    /// <summary>A ring that fills like a clock, through the fill amount of its "Fill".</summary>
    /// <returns>The fill.</returns>
    public static Image AddDial(this Node parent, string name, At at, Color? colour = null)
    {
        var track = parent.AddImage(name, at, Art.Disc, Skin.Ink).Node;
        var fill = track.AddImage("Fill", At.Fill(BarRim), Art.Ring(0.14f), colour ?? Skin.Green.Top);
        (fill.Fill, fill.FillAmount) = (FillKind.Clockwise, 0);
        return fill;
    }

    /// <summary>A bar that the player drags by its "Handle".</summary>
    public static Slider AddSlider(this Node parent, string name, At at, Skin? skin = null)
    {
        const float Knob = 72;
        var slider = parent.AddBar(name, at, skin);
        var handle = slider.Node.AddPlate("Handle", At.Size(Knob), new Plate(Skin.Paper, Knob / 2, Lip: 6)).Solid();
        slider.Require<Image>().Solid();
        (slider.Handle, slider.Interactable, slider.Value) = (handle.Box, true, 0);
        return slider;
    }

    /// <summary>A toggle with the empty children "Off" and "On", of which one is shown at a time.</summary>
    public static Toggle AddToggle(this Node parent, string name, At at, bool isOn = false)
    {
        var node = parent.AddColour(name, at, Color.Clear).Solid().Node;
        return node.Add(new Toggle
        {
            OffLook = node.AddBox("Off", At.Fill()),
            OnLook = node.AddBox("On", At.Fill()),
            IsOn = isOn,
        });
    }

    /// <summary>An on-off switch. Make it about twice as wide as high.</summary>
    public static Toggle AddSwitch(this Node parent, string name, At at, bool isOn = false)
    {
        var toggle = parent.AddToggle(name, at, isOn);
        var side = toggle.Box.Size.Y;
        Dress(toggle.OffLook!, Skin.Grey, At.Left(0, 0, side, side));
        Dress(toggle.OnLook!, Skin.Green, At.Right(0, 0, side, side));
        return toggle;

        void Dress(Node look, Skin skin, At knob)
        {
            look.AddPlate("Track", At.Fill(6), new Plate(skin, side, Lip: 0, Outline: 5));
            look.AddPlate("Knob", knob, new Plate(Skin.Paper, side, Lip: 6, Outline: 5));
        }
    }

    /// <summary>One of its parent's tabs, of which exactly one is on: the first, to begin with.</summary>
    public static Tab AddTab(this Node parent, string name, At at, string? icon = null)
    {
        var toggle = parent.AddToggle(name, at, isOn: parent.Get<ToggleGroup>() is null);
        toggle.Group = parent.GetOrAdd<ToggleGroup>();
        return new Tab(
            toggle, [toggle.OnLook!.AddTabFace(isOn: true, icon), toggle.OffLook!.AddTabFace(isOn: false, icon)]);
    }

    /// <summary>Fills a node with the look of a tab, for pages whose code switches the looks itself.</summary>
    public static Label AddTabFace(this Node look, bool isOn, string? icon = null)
    {
        var style = isOn ? TextStyle.Bold(42) : TextStyle.OnPaper(42).In(Skin.Caption);
        var face = At.Fill(20, 0, 20, 12);
        look.AddPlate("Plate", At.Fill(), isOn ? Plate.Button(Skin.Blue, 30) : Plate.Tile(Skin.Sand, 30));
        return icon is null ? look.AddLabel("Text", face, style) : look.AddAmount("Caption", face, icon, style);
    }

    public static TextInput AddTextInput(this Node parent, string name, At at)
    {
        var field = parent.AddPlate(name, at, Plate.Card with { Radius = 24 }).Solid().Node;
        var display = field.AddLabel("Text", At.Fill(24, 0, 24, 6), TextStyle.OnPaper(40).Left());
        return field.Add(new TextInput { Display = display }).Steady();
    }

    /// <param name="at">Where it can be pressed. The ring rests near the bottom of that.</param>
    public static Joystick AddJoystick(this Node parent, string name, At at)
    {
        var area = parent.AddColour(name, at, Color.Clear).Solid().Node;
        var ring = area.AddImage("Ring", At.Bottom(0, 120, 300, 300), Art.Disc, Skin.DropShadow);
        ring.Node.AddImage("Rim", At.Fill(), Art.Ring(0.03f), Color.White with { A = 0.8f });
        var knob = ring.Node.AddPlate("Knob", At.Size(136), new Plate(Skin.Paper, 68, Lip: 8));
        return area.Add(new Joystick { Ring = ring.Box, Knob = knob.Box }).Steady();
    }

    private static Plate BarFill(Skin? skin) => new(skin ?? Skin.Gold, 999, Lip: 4, Outline: 0);
}
