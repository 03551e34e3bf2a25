using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>Dresses a placed node as one of the game's standard controls.</summary>
public static class Controls
{
    private const float IconShare = 0.6f;

    /// <summary>A white disc with an icon, which is the child "Icon".</summary>
    public static UiNode RoundButton(this UiNode node, Sprite icon, Action? clicked, Color? iconColor = null, Color? discColor = null)
    {
        node.Hit = HitShape.Round;
        node.Add(new Image(Theme.Raised) { Color = discColor ?? Color.White });
        node.Add(new Button(clicked));
        var face = node.Child("Icon");
        (face.AnchorMin, face.AnchorMax) = (new Vector2((1 - IconShare) / 2), new Vector2((1 + IconShare) / 2));
        face.Image(icon, iconColor ?? Theme.Accent);
        return node;
    }

    /// <summary>A wide button with words (the child "Text") and perhaps an icon at its left. A quiet one is for a second choice.</summary>
    public static UiNode PillButton(this UiNode node, string text, Action? clicked, Sprite? icon = null, bool quiet = false)
    {
        var ink = quiet ? Theme.Accent : Color.White;
        float height = node.Size.Y, inset = icon is null ? height / 3 : height;
        node.Add(new Image(quiet ? RoundedBox.Pill : Theme.Raised) { Color = quiet ? Theme.PaleAccent : Theme.Accent });
        node.Add(new Button(clicked) { PressedScale = 0.95f });
        if (icon is not null) node.Child("Icon").Place(Anchor.Left, new Vector2(height * 0.6f, 0), new Vector2(height * 0.55f)).Image(icon, ink);
        node.Child("Text").Fill(inset, 8, height / 3, 8).Label(text, Theme.ButtonText, ink);
        return node;
    }

    /// <summary>A rounded white card that keeps touches from what lies behind it.</summary>
    public static UiNode Card(this UiNode node)
    {
        node.Hit = HitShape.Box;
        node.Add(new Image(Theme.Card));
        return node;
    }

    public static Image Image(this UiNode node, Sprite? sprite, Color? color = null) => node.Add(new Image(sprite) { Color = color ?? Color.White });

    /// <summary>Centred bold ink, unless told otherwise.</summary>
    public static Label Label(this UiNode node, string text, float size, Color? color = null, SKTypeface? font = null) =>
        node.Add(new Label(text, font ?? Fonts.Bold, size) { Color = color ?? Theme.Ink });
}
