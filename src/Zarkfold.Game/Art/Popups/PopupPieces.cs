namespace Zarkfold.Game.Art;

/// <summary>What the prize popups have in common.</summary>
internal static class PopupPieces
{
    /// <summary>The bands at the top that keep the counters, and also the level's result, in view.</summary>
    public const float CountersHeight = 250f, ResultHeight = 560f;

    private static readonly ParticleEffect _confetti =
        Effects.Confetti with { IsLocal = true, Spread = 45, Speed = (9f, 19f), Burst = 90 };

    extension(RectTransform parent)
    {
        /// <summary>A coloured card from the counters to the banner. Its ribbon covers the level's result.</summary>
        public RectTransform Hall(string titleKey, Color top, Color bottom, Color ribbon)
        {
            var hall = parent.Group("Hall").Sized(1000, Screen.Height - CountersHeight - Theme.BannerHeight - 40)
                .At(Anchor.Center, 0, (Theme.BannerHeight + 40 - CountersHeight) / 2);
            hall.Panel("Frame", Theme.Ink, Theme.Radius + 18).Fill(-10, -10, -10, -22).BlocksPointer = true;
            hall.Panel("Wall", Color.White, Theme.Radius + 8).Gradient = new Gradient(top, bottom);
            hall.Ribbon("", ribbon, 910).Localized(titleKey);
            hall.Add(new PopIn());
            return hall;
        }

        /// <summary>Rays, a glow and twinkling stars, for a prize to stand before.</summary>
        public RectTransform Halo(float size, Color color)
        {
            var halo = parent.Group("Halo").Sized(size, size);
            halo.Rays(size, color.WithAlpha(0.75f));
            halo.Picture("Glow", Glows.Soft, size * 0.9f).Color = color;
            var twinkle = Effects.Twinkle with { Area = new Vector3(size / 150, size / 150, 0) };
            halo.Effect("Twinkle", twinkle, scale: 110).PlayOnEnable = true;
            return halo;
        }

        public ParticleSystem Effect(string name, ParticleEffect effect, float scale) =>
            parent.Object.AddEffect(name, effect).With(system => system.Transform.LocalScale = new Vector3(scale));

        public ParticleSystem Confetti() => parent.Effect("Confetti", _confetti, scale: 95);

        /// <summary>A hidden badge, which comes up with confetti.</summary>
        public RectTransform UnlockedBadge(float width = 520)
        {
            var badge = parent.Group("Unlocked").Sized(width, 110).Hidden();
            badge.Confetti().PlayOnEnable = true;
            badge.Text("Text", "", Theme.TitleSize).Fill().Localized("Popups/Unlocked").Color = Sculpt.Lemon;
            badge.Add(new PopIn());
            return badge;
        }

        public Button LocalizedButton(string name, string key, Color color, string? icon = null) =>
            parent.Button(name, "", color, icon).With(button => button.Label.Localized(key));

        /// <summary>The large button at the foot of a card.</summary>
        public Button MainButton(string name, Color color, string? key = null, string? icon = null) =>
            (key == null ? parent.Button(name, "", color, icon) : parent.LocalizedButton(name, key, color, icon))
            .Sized(580, 156).At(Anchor.Bottom, 0, 215).With(button => button.Label.FontSize = 70);

        /// <summary>The quiet way out, under the main button. It starts hidden.</summary>
        public Button DeclineButton(string name = "NoThanksButton", string key = "Popups/NoThanks") =>
            parent.TextButton(name, "").At(Anchor.Bottom, 0, 72).Hidden().With(button => button.Label.Localized(key));

        /// <summary>A stage for a character that its popup places itself, at the given position and scale.</summary>
        public Transform CharacterStage(Vector2 foot, float height, Vector3 position, float scale, float turnSpeed = 0) => parent
            .Stage("Character", foot, height / 2.2f / scale, yaw: 0, turnSpeed).Object.CreateChild("Origin", -position).Transform;

        public void Podium(Vector2 foot, float radius, Color color) =>
            parent.Stage("Podium", foot, radius).Object.AddModel("Model", PrizeModels.Podium, tint: color);
    }

    extension(Button button)
    {
        public ButtonBody Body => new(button.GetAllInChildren<Image>().FindAll(image => image.Sprite == null));

        /// <summary>Puts a hidden spinner at each side.</summary>
        public LoadingMarks LoadingMarks(float gap = 62, bool onPaper = false)
        {
            return new LoadingMarks(Mark(Anchor.Left, -gap), Mark(Anchor.Right, gap));

            Image Mark(Vector2 side, float x) =>
                button.Rect.Spinner(64).At(side, x, 6).Hidden().With(mark => mark.Color = onPaper ? Theme.Purple : Color.White);
        }
    }
}
