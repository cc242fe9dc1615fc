using Splintora.Content.Scenes;

namespace Splintora.Playtest;

// The log factory by joystick.
public sealed partial class TestGame
{
    public WoodCarvingFactory LogFactory => Find<WoodCarvingFactory>();
    public FactoryCarvingMachine LogMachine => Find<FactoryCarvingMachine>();
    public FactoryCarveWoodBooster Booster => Find<FactoryCarveWoodBooster>();

    /// <summary>Stands on the fill pad until the machine is armed or the backpack is empty.</summary>
    public TestGame LoadLogMachine() =>
        WalkTo(Map.Factory.FillPad).WaitUntil(() => LogMachine.IsMachineWorking || BladesCarried == 0);

    /// <summary>Pushes until the run ends, the blades break or the condition holds. The joystick stays held in the last case.</summary>
    public TestGame PushLogMachine(Func<bool>? until = null)
    {
        // The handle is taken on walking into it up the track, so a player who has let go backs away first.
        if (!LogMachine.IsPlayerAttached)
            WalkTo(Find<FactoryMachineHolder>().PlayerTargetPosition.Position + Vector3.Back * HandleRunUp);
        Stick(Vector2.UnitY).WaitUntil(() => !LogMachine.IsMachineWorking || until?.Invoke() is true);
        return LogMachine.IsMachineWorking ? this : LetGo();
    }

    /// <summary>Walks over everything that the logs have thrown out.</summary>
    public TestGame GatherOre()
    {
        while (
            Scene.FindAll<FactoryCoinCollectible>().MinBy(ore => DistanceTo(ore.Transform.Position))
                is { } next
        )
            WalkTo(next, until: () => next.IsCollected).WaitUntil(() => next.IsDestroyed, seconds: 4f);
        return this;
    }
}
