/*
 * Fills the pools with one shaving template for each wood and three floating words. Shaving lets
 * ShavingRig build the visible and physical parts, then hands them to a CarvedElement with the
 * wood's value. Shout makes a label that CritText drives. Build has to run before anything asks
 * these pools for an object.
 */
namespace Splintora.Content.Templates;

/// <summary>The pools of what carving throws up: each wood's shavings, and the words for special carves.</summary>
internal static class ShavingTemplates
{
    /// <summary>Few, since the shredder takes a whole pile at once.</summary>
    private const int MostFlyingNotes = 3;
    private const float HeightOverBlade = 0.4f;

    public static void Build()
    {
        // Woods are numbered from 1, so the last number is Woods.Count itself.
        for (var wood = 1; wood <= Woods.Count; wood++)
            Pools.Add(Woods.PoolOf(wood), Shaving(wood), count: 0);

        Pools.Add(PoolID.CritText, Shout("Lucky!", Palette.Gold), count: 1);
        Pools.Add(PoolID.SuperCritText, Shout("SUPER!", Palette.Pink), count: 1);
        Pools.Add(PoolID.DoubleCarveText, Shout("Double!", Palette.Glass), count: 1);
    }

    private static SceneObject Shaving(int number)
    {
        var wood = Woods.Of(number);
        var shaving = SceneObject.CreateTemplate($"{wood.Name} Shaving");
        // No curl is passed, so all woods share the mesh of WoodCurl and differ by colour.
        var rig = new ShavingRig(shaving, wood.Fresh);
        return shaving.With(
            new CarvedElement
            {
                _carveMeshRenderer = rig.Renderer,
                _animator = rig.Animator,
                _carveParticle = rig.Chips,
                _pickupHighglighter = rig.Highlighter,
                _materials = rig.Polishes,
                _currencyType = CurrencyTypes.Cash,
                _maxCurrency = DiskTuning.PlainShavingValue(number),
                _yOffset = HeightOverBlade,
                _throw = ShavingThrows.Carved,
                _minParcileCount = 1,
                _maxParticleCount = MostFlyingNotes,
            }
        );
    }

    /// <summary>
    /// The pool gets the label's own object, which carries the CanvasGroup and CritText, and not
    /// the holder around it.
    /// </summary>
    private static SceneObject Shout(string word, Color color)
    {
        var holder = SceneObject.CreateTemplate($"{word} text");
        var label = holder.AddWorldText(word, Vector3.Zero, TextStyles.Title.In(color));
        return label.Named(word).Object.With(new CanvasGroup()).With(new CritText());
    }
}
