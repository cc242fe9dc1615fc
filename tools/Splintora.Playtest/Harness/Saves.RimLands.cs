using Splintora.Content;

namespace Splintora.Playtest;

// The rim lands that are carved in layers or pieces, open and bought.
public sealed partial record Saves
{
    /// <summary>Room for the blades that a whole layer wears out.</summary>
    public Saves WithBigBackpack() => WithUpgrade(PlayerTuning.Capacity.Id, PlayerTuning.Capacity.Levels);

    public Saves WithSoap() => WithLands(PadTuning.SoapLand.Name).WithPads(PadTuning.Soap.Name);

    public Saves WithDiamondFloor() =>
        WithLands(PadTuning.DiamondLand.Name).WithPads(PadTuning.DiamondFloor.Name);

    public Saves WithCylinders() => WithLands(PadTuning.CylinderLand.Name).WithPads(PadTuning.Cylinders.Name);
}
