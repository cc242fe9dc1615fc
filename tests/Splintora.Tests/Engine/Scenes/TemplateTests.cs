/*
 * Checks how templates are copied and when components receive their injected services. The first
 * test builds a template whose fields point both inside and outside it, then compares a copy field
 * by field. The second has a Reader remember what it held at creation, which shows whether
 * injection came earlier. The private components at the end exist for these two tests.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Splintora.Tests.Engine.Scenes;

public sealed class TemplateTests
{
    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        using var scene = new TestScene();
        var outside = SceneObject.Create("outside");
        var root = SceneObject.CreateTemplate("lamp");
        var bulb = root.AddChild("bulb");
        var template = root.Add(
            new Lamp
            {
                _parts = [bulb, outside],
                _socket = new() { Place = bulb.Transform },
                _tuning = new(),
                Switched = () => bulb.SetActive(false),
                Uses = 3,
            }
        );

        var copy = Scene.Instantiate(template);
        // The action captured the template's bulb. In the copy it must hide the copy's bulb, so
        // references inside the closure are redirected too.
        copy.Switched!();

        var ownBulb = copy.Object.Children[0];
        Assert.Equal([ownBulb, outside], copy._parts);
        Assert.Same(ownBulb.Transform, copy._socket!.Place);
        // A data asset is shared between template and copy, while the socket, a plain authored
        // object, is checked for a reference of its own.
        Assert.Same(template._tuning, copy._tuning);
        // Uses is not marked Authored, so the copy has the default 0 and not the template's 3.
        Assert.Equal(0, copy.Uses);
        Assert.True(bulb.IsActive && !ownBulb.IsActive);
        // The template stays out of an ordinary search even when inactive objects are included;
        // only FindAllLoaded returns it.
        Assert.Equal([copy], Scene.FindAll<Lamp>(includeInactive: true));
        Assert.Equal([copy, template], Scene.FindAllLoaded<Lamp>());
    }

    [Fact]
    public void Inactive_objects_and_later_copies_are_injected_before_creation()
    {
        Reader asleep = null!;
        using var scene = new TestScene(() =>
        {
            // Inactive, and added before the context that supplies its service, yet it must be
            // injected.
            asleep = SceneObject.Create("asleep").Inactive().Add(new Reader());
            SceneObject.Create("context").Add(new SceneContext { Installers = [new Tuning()] });
        });

        Assert.NotNull(asleep._tuning);
        var copy = Scene.Instantiate(SceneObject.CreateTemplate("reader").Add(new Reader()));
        // Instantiate creates the copy at once, so no frame is needed before reading what OnCreate
        // saw.
        Assert.Same(asleep._tuning, copy.SeenAtCreation);
    }

    private sealed class Tuning : DataAsset, IInstaller
    {
        /// <summary>
        /// Registers this very instance, which is why both readers can be compared with
        /// Assert.Same.
        /// </summary>
        public void InstallBindings(IServiceCollection services) => services.AddSingleton(this);
    }

    [Authored]
    private sealed class Socket
    {
        public Transform? Place;
    }

    private sealed class Lamp : Component
    {
        [Authored]
        internal List<SceneObject> _parts = [];

        [Authored]
        internal Socket? _socket;

        [Authored]
        internal Tuning? _tuning;

        [Authored]
        public Action? Switched { get; init; }

        public int Uses { get; init; }
    }

    private sealed class Reader : Component
    {
        [Inject]
        internal Tuning _tuning = null!;

        /// <summary>
        /// Would stay null if injection came after OnCreate, even though _tuning itself was filled
        /// later.
        /// </summary>
        public Tuning? SeenAtCreation { get; private set; }

        protected override void OnCreate() => SeenAtCreation = _tuning;
    }
}
