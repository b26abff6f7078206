using KiClash.Platform.Drawing;
using KiClash.Platform.UI;

namespace KiClash.Content.UI;

/// <summary>The interface kit. Each builder adds one dressed widget to a parent and returns it.</summary>
public static partial class Kit
{
    public static Label AddLabel(
        this Widget parent,
        string name,
        Place place,
        string text,
        float size = 24,
        Tint? colour = null,
        Align align = Align.Centre
    ) => parent.Put(name, place, new Label(Lettering.Label(size, colour), text) { Align = align });

    public static Label AddTitle(
        this Widget parent,
        string name,
        Place place,
        string text,
        float size = 56,
        Align align = Align.Centre
    ) => parent.Put(name, place, new Label(Lettering.Title(size), text) { Align = align });

    /// <summary>Sentences, wrapped.</summary>
    public static Label AddText(
        this Widget parent,
        string name,
        Place place,
        string text,
        float size = 22,
        Tint? colour = null,
        Align align = Align.Centre
    ) => parent.Put(name, place, new Label(Lettering.Body(size, colour), text) { Align = align, Wraps = true });

    /// <summary>Sentences, wrapped at their size from the left, in a list that scrolls when they are longer than
    /// their place.</summary>
    public static Label AddReading(this Widget parent, string name, Place place, string text, float size, Tint colour)
    {
        var list = parent.Put($"{name}List", place, new Reading { Thumb = Skins.Thumb });
        list.Text = list.Content.AddText(name, Place.Inset(0, 0, Reading.ThumbRoom, 0), text, size, colour, Align.Left);
        list.Text.Shrinks = false;
        list.Fit();
        return list.Text;
    }

    public static Picture AddIcon(this Widget parent, string name, Place place, Sprite? sprite) =>
        parent.Put(name, place, new Picture { Sprite = sprite });

    /// <summary>Any of the <see cref="Skins"/>.</summary>
    public static Picture AddSurface(this Widget parent, string name, Place place, Skin skin) =>
        parent.Put(name, place, new Picture { Skin = skin });

    public static Picture AddPanel(this Widget parent, string name, Place place, Hue? hue = null) =>
        parent.AddSurface(name, place, Skins.Panel(hue ?? Hue.Night));

    /// <summary>A flat colour.</summary>
    public static Picture AddShade(this Widget parent, string name, Place place, Tint tint) =>
        parent.Put(
            name,
            place,
            new Picture
            {
                Sprite = Sprite.Solid,
                Stretches = true,
                Tint = tint,
            }
        );

    /// <summary>Slowly turning rays of light, to stand a prize on.</summary>
    public static Picture AddRays(this Widget parent, Place place, Tint tint) =>
        parent.Put(
            "Rays",
            place,
            new TurningPicture
            {
                Sprite = Icons.Rays,
                Tint = tint,
                Blend = Blend.Additive,
            }
        );

    /// <summary>An icon and a number on a dark strip: a balance, a price, a reward. The label has the name.</summary>
    public static Label AddAmount(this Widget parent, string name, Place place, Sprite icon, string text = "0")
    {
        var height = HeightOf(place);
        var strip = parent.AddSurface($"{name}Strip", place, Skins.Strip);
        strip.AddIcon("Icon", Place.Left(-0.2f * height, 0, 1.2f * height, 1.2f * height), icon);
        return strip.AddLabel(name, Place.Inset(height + 4, 0, 0.35f * height, 0), text, MathF.Round(0.58f * height));
    }

    /// <summary>A bar on its track. The bar has the name; its parent is the track.</summary>
    public static ProgressBar AddBar(this Widget parent, string name, Place place, Hue hue) =>
        parent.AddSurface($"{name}Track", place, Skins.Strip).AddGauge(name, Place.Inset(4, 3, 4, 3), hue);

    /// <summary>A bar without a track.</summary>
    public static ProgressBar AddGauge(this Widget parent, string name, Place place, Hue hue) =>
        parent.Put(name, place, new ProgressBar { Skin = Skins.Gauge(hue), Cap = 12 });

    /// <summary>Fill its <c>Content</c> and set its <c>ContentLength</c>. The thumb takes the last 6 units across.</summary>
    public static ScrollView AddList(this Widget parent, string name, Place place, bool sideways = false) =>
        parent.Put(name, place, new ScrollView { IsSideways = sideways, Thumb = Skins.Thumb });

    /// <summary>A red dot on a widget's corner: something is waiting there.</summary>
    public static Picture AddBadge(this Widget parent, string name = "Badge", string text = "!")
    {
        var badge = parent.AddSurface(name, Place.TopRight(-8, -10, 32, 34), Skins.Disc(Hue.Red));
        badge.AddLabel("Text", OnFace(4), text, 17);
        return badge;
    }

    public static T Hidden<T>(this T widget)
        where T : Widget
    {
        widget.Obj.SetActive(false);
        return widget;
    }

    /// <summary>Marks lettering or an emblem drawn as a picture as one of its screen's titles.</summary>
    public static T Landmark<T>(this T widget)
        where T : Widget
    {
        widget.IsLandmark = true;
        return widget;
    }

    public static T Entering<T>(this T widget, Entrance entrance)
        where T : Widget
    {
        widget.Entrance = entrance;
        return widget;
    }

    /// <summary>The builders that size their lettering by it need a place of fixed height.</summary>
    static float HeightOf(Place place) => place.To.Y - place.From.Y;

    // As long as its text, and no shorter than itself, so that a short text stands in the middle.
    sealed class Reading : ScrollView
    {
        public const float ThumbRoom = 16;

        public Label Text { get; set; } = null!;

        /// <summary>Follows the text, and the width of the window.</summary>
        public void Fit()
        {
            var length = Math.Max(ViewLength, Text.HeightFor(Size.X - ThumbRoom));
            if (length != ContentLength)
                ContentLength = length;
        }

        protected override void OnAnimate()
        {
            Fit();
            base.OnAnimate();
        }
    }

    sealed class TurningPicture : Picture
    {
        const float DegreesPerSecond = 12;

        protected override void Dress(ref Placement at) =>
            at.Shift(Vector2.Zero, (float)(GameTime.UnscaledNow * DegreesPerSecond % 360), Vector2.One);
    }
}
