namespace Splintora.Kit;

/// <summary>Returns its scroll view to the top whenever it is hidden.</summary>
public sealed class AlwaysScrollTop : Component
{
    protected override void OnDisable() => Require<ScrollView>().NormalizedPosition = 1f;
}
