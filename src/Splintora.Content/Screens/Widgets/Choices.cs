/*
 * Builds tabs, switches, sliders, text inputs and dropdowns from rows, boxes and backgrounds, then
 * adds a component that holds references to the parts it drives. The parts are therefore made
 * before the component is complete. Toggles and sliders get their starting state before the caller
 * receives them. Inputs and dropdowns share one tiled field as their base.
 */
namespace Splintora.Content.Screens;

/// <summary>Widgets with which the player chooses or enters something.</summary>
internal static class Choices
{
    private const float FieldHeight = 92f;
    private const float FieldWidth = 260f;
    private const float OptionsWidth = 620f;
    private const float SwitchWidth = 140f;
    /// <summary>
    /// Also the height of switches and sliders and the icon size in switch rows; half of it pads a
    /// slider's ends.
    /// </summary>
    private const float KnobSize = 76f;
    private const float TrackHeight = 32f;

    extension(SceneObject parent)
    {
        /// <summary>A row for <c>AddTab</c>.</summary>
        public SceneObject AddTabs() => parent.AddRow(Gap.Tight * 2f).Named("Tabs").With(new ToggleGroup());

        /// <summary>A tab that shows a page while it is chosen. The first one begins chosen.</summary>
        public Toggle AddTab(string text, SceneObject? page = null, Sprite? icon = null)
        {
            var tab = parent.AddRow(
                Gap.Tight,
                new Insets(Gap.Normal, Skin.Lip + Gap.Normal, Gap.Normal, Gap.Normal)
            );
            tab.Named(text).Wide().Tall().Backed(Skin.Wood, Color.White.Darker(0.14f));
            var toggle = tab.Add(new Toggle { ShownWhenOn = [tab.AddBackground(Skin.Gold).Object] });
            if (icon is not null)
                tab.AddIcon(icon, 56f);
            tab.AddText(text, TextStyles.Hud with { Size = 36f });
            if (page is not null)
                toggle.ShownWhenOn.Add(page);
            // The new tab is already among the children, so the count is 1 for the first and 2 for
            // the second, which starts off. Anything else put in the row beforehand would leave no
            // tab chosen at the start.
            toggle.SetWithoutNotice(parent.Children.Count == 1);
            return toggle;
        }

        // Both positions are built whole, each with its own knob, so switching swaps two pictures
        // and slides nothing.
        public Toggle AddSwitch(bool isOn = false)
        {
            var track = parent.AddBox("Switch", SwitchWidth, KnobSize);
            var toggle = track.Add(
                new Toggle
                {
                    ShownWhenOn = [track.AddSwitchSide(Palette.Buy, Anchor.Right)],
                    ShownWhenOff = [track.AddSwitchSide(Color.Hex(0xB3ADA4), Anchor.Left)],
                }
            );
            toggle.SetWithoutNotice(isOn);
            return toggle;
        }

        /// <summary>A list row with a switch at its end.</summary>
        public Toggle AddSwitchRow(string text, Sprite? icon = null, bool isOn = false)
        {
            var row = parent.AddListRow(icon, text).Named($"{text} row");
            row.Icon.Sized(KnobSize, KnobSize).SetActive(icon is not null);
            return row.Object.AddSwitch(isOn).Named(text);
        }

        public Slider AddSlider(float min = 0f, float max = 1f, float value = 0f)
        {
            // The side padding of 38 is half the 76-unit knob, so a knob centred on either end of
            // the bar stays inside the area.
            var area = parent
                .AddRow(padding: new Insets(KnobSize / 2f, 0f))
                .Named("Slider")
                .Height(KnobSize)
                .Wide();
            var bar = area.AddBar(Palette.Gold, TrackHeight);
            var slider = new Slider
            {
                Min = min,
                Max = max,
                Fill = bar.Fill,
                Handle = bar.Object.AddKnob().UIRect,
            };
            slider.SetWithoutNotice(value);
            return area.Add(slider);
        }

        public TextInput AddInput(string placeholder = "")
        {
            var box = parent.AddField("Input");
            var typed = TextStyles.Body with { Wrap = false, IsRich = false };
            var hint = box.AddText(placeholder, typed.In(TextStyles.Small.Color.WithAlpha(0.6f)));
            // Pinning takes the hint out of the row, so it lies over the typed text's place
            // instead of pushing it aside. The inset equals the field's side padding, so both
            // start at the same point.
            hint.Pinned(Anchor.Left, Gap.Normal + Gap.Tight);
            return box.Add(
                new TextInput { Label = box.AddText("", typed).Wide(), Placeholder = hint.Object }
            );
        }

        /// <summary>Its options open on a card of their own, headed by what is chosen, which no scroll view can cut off.</summary>
        public Dropdown AddDropdown(string title, params string[] options)
        {
            var box = parent.AddField("Dropdown");
            var caption = box.AddText("", TextStyles.Body with { Wrap = false }).Wide();
            box.AddIcon(Icons.ArrowDown, 44f).Tinted(Palette.Wood);
            var list = new Card(title, ScreenLayer.System, box, OptionsWidth).ClosesItself();
            list.Close.BackKey = BackKeyRole.Exclusive;
            return box.Add(
                new Dropdown
                {
                    Options = [.. options],
                    Caption = caption,
                    List = list.Object,
                    ChosenSprite = Skin.Gold,
                    RowTemplate = list.Body.AddButton("Option", Skin.Wood).Wide().Hidden(),
                }
            );
        }

        private SceneObject AddField(string name)
        {
            var field = parent
                .AddRow(padding: new Insets(Gap.Normal + Gap.Tight, 0f), align: Anchor.Left)
                .Named(name);
            // Preferring must follow Wide: Wide sets the width to 0 and stretches the anchors,
            // then Preferring writes 260 and leaves the anchors alone. The other way round, Wide
            // would wipe out the 260.
            return field.Height(FieldHeight).Wide().Preferring(FieldWidth).Backed(Skin.Tile);
        }

        private SceneObject AddSwitchSide(Color color, Vector2 knobSide)
        {
            var side = parent.AddBackground(Skin.Pill, color.Darker(0.4f), Gap.Tight).Object;
            side.AddBackground(Skin.Pill, color, inset: 4f);
            // The negative inset cancels the one given to the pill, so the knob sits flush with
            // the end of the track.
            side.AddKnob().Pinned(knobSide, -Gap.Tight);
            return side;
        }

        private SceneObject AddKnob()
        {
            var knob = parent.AddBox("Knob", KnobSize, KnobSize).Backed(Skin.Disc, Palette.Bark);
            knob.AddBackground(Skin.Gloss, inset: 4f);
            return knob;
        }
    }
}
