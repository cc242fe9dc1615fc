using Splintora.DevTools;

namespace Splintora.Playtest;

// The quest line and the developer panel.
public sealed partial class TestGame
{
    public Quest? Quest => QuestManager.Instance.CurrentQuest;

    public TestGame ClaimQuest()
    {
        var claimed = Quest;
        return Click("Claim quest").WaitUntil(() => Quest != claimed);
    }

    /// <summary>Taps the corner twice, below the level bar.</summary>
    public TestGame TapCheatCorner()
    {
        var corner = Splintora.Core.Panels.UIManager.Instance.Require<UIRect>().ScreenRect;
        var spot = corner.Min + corner.Size * 0.05f;
        return Click(spot).Click(spot).Run(0.5f);
    }

    public TestGame OpenCheats() =>
        TapCheatCorner().WaitUntil(() => Find<CheatService>().Object.IsActive, seconds: 2f);
}
