namespace Splintora.Core;

/// <summary>A panel with no behaviour of its own, for trying out a layout.</summary>
public sealed class TestUIPanel : UIPanel;
