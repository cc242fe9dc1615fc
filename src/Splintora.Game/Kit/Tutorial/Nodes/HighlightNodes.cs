namespace Splintora.Kit;

/// <summary>A base for nodes that are about one highlight item.</summary>
public abstract class HighlightCompositeObject : CompositeObject
{
    [Authored]
    internal HighlightItem? HighlightItem;

    protected override string GetCompositeName() =>
        HighlightItem is null ? base.GetCompositeName() : $"Highlight {HighlightItem.Name} Object";
}

/// <summary>Starts or stops the highlight of an item on the screen.</summary>
public class ChangeHighlightState : InstantAction
{
    [Authored]
    internal HighlightItem? HighlightItem;

    [Authored]
    internal bool Highlight = true;

    protected override void Perform()
    {
        if (HighlightItem is null)
            return;

        if (Highlight)
            HighlightGUIHandler.Instance.Highlight(HighlightItem);
        else
            HighlightGUIHandler.Instance.StopHighlight(HighlightItem);
    }
}

public sealed class ChangeUpgradeButtonHighlightState : ChangeHighlightState
{
    protected override void OnCreate() => HighlightItem = UpgradeButtonHighlightItem.Instance;
}

public sealed class ChangeUpgradeCloseButtonHighlightState : ChangeHighlightState
{
    protected override void OnCreate() => HighlightItem = UpgradePanelCloseButtonHighlightItem.Instance;
}

/// <summary>Highlights the first upgrade row on show, or stops the highlight of all.</summary>
public sealed class ChangeUpgradeItemHighlightState : ChangeHighlightState
{
    protected override void Perform()
    {
        var rows = Scene.FindAll<UpgradeItemHighlightItem>().OrderBy(row => row.Object.SiblingIndex).ToList();
        foreach (var row in Highlight ? rows.Take(1) : rows)
        {
            HighlightItem = row;
            base.Perform();
        }
    }
}
