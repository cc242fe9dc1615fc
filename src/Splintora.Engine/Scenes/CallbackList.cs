/*
 * Keeps the components to call for one callback and calls them in turn. Lifecycle offers a
 * component when it starts or is enabled again, and types that do not override the callback are
 * turned away. Disabling takes nothing out: the next run finds the component inactive, drops it
 * and clears its bit, so that it can be offered again.
 */
using System.Reflection;

namespace Splintora.Engine.Scenes;

internal enum Callback
{
    Create,
    Enable,
    Start,
    Step,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    LoseFocus,
    GainFocus,
    Pause,
    Resume,
    Quit,
}

/// <summary>The running components that override one repeating callback, in the order they started.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component> _components = [];
    private readonly int _bit = 1 << (int)callback;

    public void Offer(Component component)
    {
        if ((component.Listings & _bit) != 0 || !IsOverriddenBy(component.GetType()))
            return;

        component.Listings |= _bit;
        _components.Add(component);
    }

    public void Run()
    {
        // Callbacks may offer more components during the run; those land past this count and wait
        // for the next one.
        var count = _components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (component.IsActiveAndEnabled)
            {
                // Storing a component costs a type check, and mostly none has left before it.
                if (kept != i)
                    _components[kept] = component;
                kept++;
                component.Raise(callback);
            }
            else
            {
                component.Listings &= ~_bit;
            }
        }
        // Closes the gap only: if the second of three was inactive, the third now sits in slot 1
        // and slot 2 goes, while later arrivals move down.
        _components.RemoveRange(kept, count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_overrides.TryGetValue(type, out var isOverridden))
        {
            // Relies on Component having a parameterless method of this name, as it does for
            // OnStep.
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            _overrides[type] = isOverridden = method!.DeclaringType != typeof(Component);
        }
        return isOverridden;
    }
}
