/*
 * Works the controls as a player would, with clicks, drags, the wheel and keys sent through the
 * input, and checks what they show and report. The helpers of ScreenTest turn a control into a
 * place on the screen and press there, so layout and hit testing take part as well. Several tests
 * count in _clicks, which starts at zero for each test because xUnit creates a new instance of the
 * class.
 */
using Splintora.Content.Screens;

namespace Splintora.Tests.Engine.UI;

public sealed class ControlTests : ScreenTest
{
    private int _clicks;

    [Fact]
    public void A_button_answers_only_a_whole_click_while_usable_and_uncovered()
    {
        var button = Root.AddButton("Buy").Does(() => _clicks++);
        Click(button);
        Assert.Equal(1, _clicks);

        // Pressed on the button but released 200 pixels away from it, which is no click.
        Drag(Pixels(button).Center, new(0f, 200f));
        LetGo();
        button.Interactable = false;
        Click(button);
        // Usable again before the cover is shown, so that only the cover can stop the last click.
        button.Interactable = true;
        Canvases.Dimmed("Cover", ScreenLayer.Popup).SetActive(true);
        Click(button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_press_ends_when_its_button_is_hidden()
    {
        var button = Root.AddButton("Hold").Does(() => _clicks++);
        var ups = 0;
        button.Object.Add(new PointerTrigger()).Up += () => ups++;
        _scene.Frames();
        Drag(Pixels(button).Center, default);

        // Hidden while pressed: Up has to come now, once. Showing the button again before letting
        // go must bring neither a second Up nor a click.
        button.SetActive(false);
        _scene.Frames();
        button.SetActive(true);
        LetGo();

        Assert.Equal((1, 0, false), (ups, _clicks, button.IsPressed));
    }

    [Fact]
    public void A_copied_row_has_its_own_bound_action_and_none_of_the_listeners()
    {
        var list = Root.AddColumn();
        var template = list.AddButton("Buy").Hidden();
        var label = template.Label!;
        // The action captures the label of the template, yet the copy's action must change the
        // label of the copy. CountClick is added as a listener and stays behind with the template.
        template.Does(() => label.Text = "Sold").Clicked += CountClick;

        var copy = Scene.Instantiate(template, list);
        copy.SetActive(true);
        Click(copy);

        Assert.Equal(("Sold", "Buy", 0), (copy.Label!.Text, label.Text, _clicks));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_hidden_rows_are_out_of_reach()
    {
        var list = Root.AddScrollList().Sized(600f, 400f);
        var rows = Enumerable
            .Range(0, 10)
            .Select(_ => list.Content.Object.AddButton("Row").Does(CountClick))
            .ToList();
        _scene.Frames();
        Assert.Equal(1f, list.NormalizedPosition);
        // The fifth row lies below the visible part of the list, and what is cut off there must
        // not take a press.
        Assert.False(HitTest.Reaches(rows[4].Object));

        var from = Pixels(rows[1]).Center;
        Drag(from, new(0f, 40f));
        // The content follows the pointer pixel for pixel, and the drag takes the press away from
        // the row beneath it.
        Assert.Equal(from.Y + 40f, Pixels(rows[1]).Center.Y, 0.01f);
        LetGo();
        Assert.Equal(0, _clicks);

        InputFeed.TurnWheel(-20f);
        _scene.Run(1f);
        // 1 is the top of the list and 0 the bottom, so the last row can now be clicked.
        Assert.Equal(0f, list.NormalizedPosition, 0.001f);
        Click(rows[^1]);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Tabs_show_one_page_and_the_chosen_one_stays_chosen()
    {
        var column = Root.AddColumn().Width(800f);
        var (tabs, firstPage, secondPage) = (column.AddTabs(), column.AddColumn(), column.AddColumn());
        var (first, second) = (tabs.AddTab("A", firstPage), tabs.AddTab("B", secondPage));
        Assert.Equal((true, false), (firstPage.IsActive, secondPage.IsActive));

        Click(second);
        // A second click on the chosen tab must not switch it off, or no page would be left
        // showing.
        Click(second);

        Assert.Equal((false, false, true), (first.IsOn, firstPage.IsActive, secondPage.IsActive));
    }

    [Fact]
    public void Slider_dropdown_and_text_field_take_the_players_input()
    {
        var column = Root.AddColumn().Width(800f);
        var (slider, dropdown, input) = (
            column.AddSlider(0f, 10f),
            column.AddDropdown("Wood", "Oak", "Elm"),
            column.AddInput()
        );
        // A click lands in the middle of the slider, which is 5 between 0 and 10.
        Click(slider);
        Assert.Equal(5f, slider.Value, 0.01f);

        Click(dropdown);
        // Gives the opened list time to settle before one of its rows is clicked.
        _scene.Run(0.5f);
        Click(dropdown.List.AllInChildren<Button>().Single(row => row.Label?.Text == "Elm"));
        Assert.Equal((1, "Elm", false), (dropdown.Value, dropdown.Caption.Text, dropdown.List.IsActive));

        Click(input);
        InputFeed.Type("125");
        _scene.Frames();
        InputFeed.TapKey(Key.Backspace);
        // Clicking elsewhere takes the focus from the text field, so the 9 is lost and "125" less
        // one character stays "12".
        Click(slider);
        InputFeed.Type("9");
        _scene.Frames();
        Assert.Equal("12", input.Label.Text);
    }

    [Fact]
    public void The_back_key_closes_only_the_top_card()
    {
        var (under, over) = (new Card("Under").ClosesItself(), new Card("Over").ClosesItself());
        over.Show();
        under.Show();
        // Under was shown last and lies on top until Over is hidden and shown again. The key must
        // follow the order of showing, not that of creation.
        over.Hide();
        over.Show();
        _scene.Frames();

        InputFeed.TapKey(Key.Back);
        _scene.Frames();

        Assert.Equal((true, false), (under.Object.IsActive, over.Object.IsActive));
    }

    [Fact]
    public void Particles_fly_to_their_attractor_and_stop_once_the_last_burst_is_over()
    {
        var (particles, list) = (Root.AddParticles(Sprite.White, count: 1), new UIDrawList());
        particles.Attractor = Root.AddBox("Purse").Pinned(Anchor.TopRight).UIRect;
        particles.Stopped += CountClick;
        particles.PlayAt(new(50f, 50f));
        // Close to the end of its life the particle must be near the purse in the top right
        // corner, far from its start at 50.
        _scene.Run(particles.Seconds * 0.97f);
        UISystem.Draw(list);
        Assert.True(list.Quads[0].A.Position.Y > Screen.Height * 0.8f);

        // The second burst begins while the first still has 3% to go. The end of the first must
        // not raise Stopped; only the end of the second may.
        particles.Play();
        _scene.Run(particles.Seconds / 2f);
        Assert.Equal(0, _clicks);
        _scene.Run(particles.Seconds);
        Assert.Equal(1, _clicks);
    }

    private void CountClick() => _clicks++;
}
