namespace Splintora.Content.Screens;

/// <summary>A widget around one text: a badge, a tag, a toast.</summary>
internal sealed record Captioned(SceneObject Object, Label Label) : IOnObject;

/// <summary>An icon with an amount.</summary>
internal sealed record Counter(SceneObject Object, Image Icon, Label Label) : IOnObject;

/// <summary>A bar or a ring, with a text on it.</summary>
internal sealed record Gauge(SceneObject Object, Image Fill, Label Label) : IOnObject;

/// <summary>A tile or a list row. More lines go in <paramref name="Texts"/>, and buttons in the object itself.</summary>
internal sealed record Entry(SceneObject Object, Image Background, Image Icon, SceneObject Texts, Label Title)
    : IOnObject;

/// <summary>A square on the ground that fills as the player pays or waits on it.</summary>
internal sealed record GroundPad(SceneObject Object, Image Fill, Image Icon, Label Label) : IOnObject;
