namespace Splintora.Content.Templates;

/// <summary>The squares on the floor that the player pays into or waits on, and the lands that open to him.</summary>
internal static class Pads
{
    /// <summary>Where the camera goes to show a place.</summary>
    public static readonly Vector3 LookOffset = new(0f, 17f, -14.5f);

    private const float TriggerHeight = 2f;

    /// <summary>
    /// The bubble that says why a pad waits stands just in front of the tile, on the camera's side, so that it
    /// covers neither the bubbles over the pad and over the player on it nor what lies beyond.
    /// </summary>
    private const float AnswerGap = 1.3f;

    private const float AnswerHeight = 0.2f;
    private const float PictureSize = 130f;
    private const float RevealDelay = 0.7f;

    /// <summary>The camera stays this long on a purchase before it turns to the pad that comes next.</summary>
    private const float AdmireSeconds = 1.2f;
    private const float LandRiseSeconds = 1.6f;
    private const float LandLookDistance = 1.7f;

    /// <summary>
    /// The level's card opens over the middle of the window as the camera goes to what the level reveals, so the
    /// camera aims this far beyond it, and it appears in the clear strip under the card; a land is seen from further.
    /// </summary>
    private const float LandLookAhead = 8f;

    private const float PadLookAhead = LandLookAhead / LandLookDistance;

    extension(SceneObject parent)
    {
        /// <summary>Places a row's pad. What it unlocks is hidden until then.</summary>
        /// <param name="picture">Of what is for sale; it floats over the pad.</param>
        public PayPad AddPayPad(PadRow row, Plot plot, Sprite? picture, params SceneObject[] unlocks)
        {
            var (place, face) = parent.AddTile(
                $"{row.Name} Pad",
                plot,
                Icons.Currency(row.Currency),
                $"{row.Price}"
            );
            place.With(TweenAnimation.PopIn());
            var pad = place.Add(row.Pad);
            (pad.FillImage, pad.CurrencyImage, pad.PriceText) = (face.Fill, face.Icon, face.Label);
            place.AddOffer(row.Title, picture, plot);
            if (pad is GearSpendArea gearPad)
                face.AddGearSign(gearPad);

            unlocks.ToggleActivateAll(false);
            pad.Unlockables.AddRange(unlocks);
            if (row.After is { } earlier)
                earlier.Pad.Unlockables.Add(place.Inactive());
            if (row.After is not null)
                pad.ShownByCamera(place.Transform, LookOffset);
            else if (row.Level > 0)
                pad.ShownByCamera(
                    place.AddChild("View", Vector3.Forward * PadLookAhead).Transform,
                    LookOffset
                );
            if (row.After is not null)
                (pad.CameraMoveDelay, pad.UnlockDelay) = (AdmireSeconds, AdmireSeconds + RevealDelay);
            return pad;
        }

        /// <summary>Gives a stand-still rule its square on the floor.</summary>
        public T AddStandStillPad<T>(string name, T area, Plot plot, Sprite icon, string text = "")
            where T : StandStillArea
        {
            var (place, face) = parent.AddTile(name, plot, icon, text, Palette.Video);
            area.FillImage = face.Fill;
            return place.Add(area);
        }

        /// <summary>Unlocks one worker and one station for each level of the count.</summary>
        public HelperUnlocker AddHelperUnlocker(
            UpgradeableData count,
            SceneObject[] workers,
            SceneObject[] stations
        )
        {
            workers.Concat(stations).ToggleActivateAll(false);
            var context = new HelperUnlocker.HelperUnlockContext
            {
                _increaseHelperUpgrade = count,
                _workerObjects = workers,
                _stationObjects = stations,
            };
            return parent.Add(new HelperUnlocker { _unlockContexts = [context] });
        }

        /// <summary>
        /// A square pad on the floor whose trigger is the drawn tile, no larger and no smaller, with the bubble
        /// in which it says why it waits (<see cref="PadAnswer"/>).
        /// </summary>
        private (SceneObject Place, GroundPad Face) AddTile(
            string name,
            Plot plot,
            Sprite? icon,
            string text,
            Color? color = null
        )
        {
            var place = parent
                .AddChild(name, plot.Center)
                .WithTrigger(new(plot.Width, TriggerHeight, plot.Width), Vector3.Up);
            var face = place.AddGroundPad(icon, text, plot.Width, color);
            place.AddPadAnswer(plot.Depth);
            return (place, face);
        }

        /// <summary>The bubble in which a pad on this object, of that depth, says why it waits.</summary>
        public PadAnswer AddPadAnswer(float depth)
        {
            var place = parent.Transform;
            var front = place.Position + Vector3.Back * (depth / 2f + AnswerGap) + Vector3.Up * AnswerHeight;
            var bubble = parent.AddBubble(place.ToLocalPoint(front)).Named("Why not yet");
            var reason = bubble.AddText("", TextStyles.Heading with { Wrap = false });
            return parent.Add(new PadAnswer { _bubble = bubble, _reason = reason });
        }

        private void AddOffer(string title, Sprite? picture, Plot plot)
        {
            var sign = parent.AddSign(new(0f, 0.1f, plot.Depth / 2f), "Offer");
            (sign.Require<Canvas>().IsOnTop, sign.Require<Canvas>().GivesWayToHud) = (false, true);
            if (picture is not null)
                sign.AddIcon(picture, PictureSize).Pulsing();
            sign.AddText(title, TextStyles.Hud);
        }
    }

    /// <summary>Makes a land rise at its level, which is written on its barrier until then.</summary>
    public static UnlockableLand OpensAt(this RimLand land, LandRow row, Plot lookAt)
    {
        var sign = land.Barrier.AddBubble(Vector3.Up * 2.2f);
        sign.AddIcon(Icons.Star, 64f);
        sign.AddText("Level", TextStyles.Heading with { Wrap = false });
        var opening = new UnlockableLand
        {
            AreaName = row.Name,
            LevelRequirement = row.Level,
            LevelRequirementText = sign.AddText($"{row.Level}", TextStyles.Heading with { Wrap = false }),
            MovementParent = land.Ground.Transform,
            MovementDuration = LandRiseSeconds,
            ActivateWith = land.ShownWhenOpen,
            DeActivateWith = land.HiddenWhenOpen,
            CameraDuration = RevealDelay + LandRiseSeconds + RevealDelay,
        };
        var view = land.Object.AddChild("View", lookAt.Center + Vector3.Forward * LandLookAhead);
        opening.ShownByCamera(view.Transform, LookOffset * LandLookDistance);

        // The land's own object stands at the world's origin, so the arrows lead to the pad that buys its site.
        opening.PointedAt = land.Object.AddChild("Pointed at", lookAt.Center).Transform;
        return land.Object.Add(opening);
    }

    /// <summary>The place waits for the camera to arrive before it appears.</summary>
    private static void ShownByCamera(this RevealedArea area, Transform target, Vector3 offset) =>
        (area.CameraLookOnUnlock, area.CameraLookOffset, area.UnlockDelay) = (target, offset, RevealDelay);

    private static void AddGearSign(this GroundPad face, GearSpendArea pad)
    {
        var sign = pad.GearRequirementTabela = face.Object.AddColumn(0f).Named("Gear needed").Covering();
        sign.AddIcon(Icons.Lock, 84f);
        pad._gearRequiredText = sign.AddAmount(Icons.GearPower, "", TextStyles.Hud).Label;
    }
}
