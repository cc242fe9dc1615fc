namespace Splintora.Content.Screens;

/// <summary>Thick buttons that sink when pressed and turn grey when they cannot be.</summary>
internal static class Buttons
{
    private const float LeastWidth = 230f;
    private const float LeastHeight = 112f;
    private const float VideoIconSize = 60f;
    private const float InfoSize = 76f;
    private const float IconPart = 0.56f;
    private const float HudFace = 128f;
    public const float HudWidth = 150f;
    private const float HudIconPart = 0.76f;

    private static readonly Insets FacePadding = new(26f, Skin.Lip + 12f, 26f, 12f);

    extension(SceneObject parent)
    {
        /// <summary>Green unless told otherwise. It is named after its text.</summary>
        public Button AddButton(string text, Sprite? skin = null, Sprite? icon = null)
        {
            var button = parent.AddBlankButton(text, skin ?? Skin.Green).AtLeast(LeastWidth, LeastHeight);
            if (icon is not null)
                button.Face.AddIcon(icon, VideoIconSize);
            button.Label = button.Face.AddColumn(0f).AddText(text, TextStyles.Hud);
            return button;
        }

        public Button AddPriceButton(CurrencyTypes currency, string price = "0") =>
            parent.AddButton($"<sprite name={currency}> {price}").Named("Buy");

        /// <summary>Blue while a video is ready, grey while none is.</summary>
        public Button AddVideoButton(string text = "Free")
        {
            var button = parent.AddButton(text, Skin.Blue, Icons.Video);
            button.Object.Add(
                new VideoButtonLook
                {
                    _image = button.Image!,
                    _rvAvailableButtonSprite = Skin.Blue,
                    _rvUnavailableButtonSprite = Skin.Grey,
                }
            );
            return button;
        }

        /// <summary>A square button with only a picture. It is named after the picture.</summary>
        public Button AddIconButton(Sprite icon, Sprite? skin = null, float size = 104f)
        {
            var button = parent.AddBlankButton(icon.Name, skin ?? Skin.Wood).Sized(size, size);
            button.Face.Require<LayoutGroup>().Padding = new Insets
            {
                Bottom = Skin.Lip * Math.Min(size / HudFace, 1f),
            };
            button.Face.AddIcon(icon, size * IconPart);
            return button;
        }

        /// <summary>The round red cross, which the back key presses too.</summary>
        public Button AddCloseButton()
        {
            var button = parent.AddIconButton(Icons.Close, Skin.RoundRed).Named("Close");
            (button.BackKey, button.DisabledSprite) = (BackKeyRole.Shared, null);
            return button;
        }

        public Button AddInfoButton() => parent.AddIcon(Icons.Info, InfoSize).Named("Info").AsButton();

        /// <summary>A picture on a cream tile with a caption under it, for the HUD's side columns.</summary>
        public Button AddHudButton(string caption, Sprite? icon, Sprite? skin = null)
        {
            var holder = parent.AddColumn(-Gap.Normal).Named(caption).Width(HudWidth);
            var face = holder.AddBox("Face", HudFace, HudFace).Backed(skin ?? Skin.Cream);
            face.AddIcon(icon, HudFace * HudIconPart).Pinned(Anchor.Top, Gap.Tight * 1.5f);
            var button = holder.MakeButton(face);
            button.Label = holder.AddText(caption, TextStyles.HudSmall.Wrapped() with { LineHeight = 1f });
            return button;
        }

        /// <summary>A button whose <c>Face</c> is an empty row.</summary>
        public Button AddBlankButton(string name, Sprite skin)
        {
            var holder = parent.AddRow().Named(name).AtLeast(0f);
            return holder.MakeButton(
                holder.AddRow(Gap.Tight * 2f, FacePadding).Named("Face").Wide().Tall().Backed(skin)
            );
        }

        private Button MakeButton(SceneObject face)
        {
            var button = parent.Add(new Button { Image = face.Require<Image>(), DisabledSprite = Skin.Grey });
            button.Image!.Button = button;
            parent.Add(new PressEffect { Face = face.UIRect });
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>The part that sinks, which holds the button's icon and text.</summary>
        public SceneObject Face => button.Image!.Object;

        /// <summary>The picture on the button's face.</summary>
        public Image Icon => button.Face.Find("Icon")!.Require<Image>();

        /// <summary>Binds what the button does.</summary>
        public Button Does(Action action)
        {
            button.Bound += action;
            return button;
        }

        /// <summary>A small line above the button's text, such as a verb over a price.</summary>
        public Label AddCaption(string text)
        {
            var caption = button.Label!.Object.Parent!.AddText(text, TextStyles.HudSmall);
            caption.Object.SiblingIndex = 0;
            return caption;
        }
    }

    /// <summary>Makes a whole tile, row or backdrop pressable.</summary>
    public static Button AsButton(this IOnObject widget)
    {
        var button = widget.Object.Add(new Button { Image = widget.Object.Get<Image>() });
        if (widget.Object.Get<Canvas>() is null)
            widget.Object.Add(
                new PressEffect
                {
                    Face = widget.UIRect,
                    Depth = 0f,
                    Scale = 0.98f,
                }
            );
        return button;
    }
}
