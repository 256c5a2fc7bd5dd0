namespace Drowsel.Content;

/// <summary>Every colour of the game. Rooms are warm pastels; strong colour marks what the player wants.</summary>
public static class Palette
{
    // Neutrals, light to dark. Ink stands in for black, which would read as a hole.
    public static readonly Color Paper = Color.Hex(0xFFFCF5);
    public static readonly Color Cream = Color.Hex(0xFBEFD9);
    public static readonly Color Sand = Color.Hex(0xEFDBB8);
    public static readonly Color Cloud = Color.Hex(0xE3E6EE);
    public static readonly Color Steel = Color.Hex(0xAEB6C8);
    public static readonly Color Slate = Color.Hex(0x737C99);
    public static readonly Color Charcoal = Color.Hex(0x4A4E69);
    public static readonly Color Ink = Color.Hex(0x33304A);

    // Wood and earth.
    public static readonly Color Birch = Color.Hex(0xF3D5A5);
    public static readonly Color Oak = Color.Hex(0xE2B07A);
    public static readonly Color Cardboard = Color.Hex(0xD6A36F);
    public static readonly Color Walnut = Color.Hex(0xA9744F);
    public static readonly Color Terracotta = Color.Hex(0xE08E6D);
    public static readonly Color Soil = Color.Hex(0x6B4A3A);

    // Pastels for walls, floors and furniture.
    public static readonly Color Rose = Color.Hex(0xF4AFB4);
    public static readonly Color Peach = Color.Hex(0xFAC7A5);
    public static readonly Color Coral = Color.Hex(0xF3726E);
    public static readonly Color Amber = Color.Hex(0xFDB15C);
    public static readonly Color Butter = Color.Hex(0xFAE3A0);
    public static readonly Color Mint = Color.Hex(0xB5E2C8);
    public static readonly Color Sage = Color.Hex(0x9FC6A0);
    public static readonly Color Teal = Color.Hex(0x7CC3C0);
    public static readonly Color Sky = Color.Hex(0xAFD8F0);
    public static readonly Color Denim = Color.Hex(0x86A5D4);
    public static readonly Color Lilac = Color.Hex(0xC7B8E6);
    public static readonly Color Leaf = Color.Hex(0x7CC077);
    public static readonly Color Fern = Color.Hex(0x55A36B);

    // Strong colours: the worker, the goal, pick-ups and buttons.
    public static readonly Color Tomato = Color.Hex(0xF2493F);
    public static readonly Color Orange = Color.Hex(0xFF8F2E);
    public static readonly Color Lemon = Color.Hex(0xFFE23D);
    public static readonly Color Lime = Color.Hex(0x4FDB5C);
    public static readonly Color Aqua = Color.Hex(0x22CCD9);
    public static readonly Color Azure = Color.Hex(0x2E8FF5);
    public static readonly Color Navy = Color.Hex(0x2D3F85);
    public static readonly Color Grape = Color.Hex(0x9356E8);
    public static readonly Color Pink = Color.Hex(0xFF5FA2);
    public static readonly Color Gold = Color.Hex(0xFFC52E);
    public static readonly Color DeepGold = Color.Hex(0xE0921A);

    public static readonly Color SkinFair = Color.Hex(0xFFD6B8);
    public static readonly Color SkinTan = Color.Hex(0xF0B488);
    public static readonly Color SkinBrown = Color.Hex(0xC4855A);
    public static readonly Color SkinDeep = Color.Hex(0x8A573A);
    public static readonly Color Blush = Color.Hex(0xFF9F94);

    public static readonly Color HairBlack = Color.Hex(0x352C38);
    public static readonly Color HairBrown = Color.Hex(0x6E432B);
    public static readonly Color HairGinger = Color.Hex(0xDB6B2C);
    public static readonly Color HairGrey = Color.Hex(0xD0CFD8);

    // Buttons, by what they do. They are a shade deeper than the pick-ups, so that white words stand out on them.
    public static readonly Color Accept = Color.Hex(0x4CCB55);
    public static readonly Color Bonus = Color.Hex(0xFFAE24);
    public static readonly Color Neutral = Color.Hex(0x41A0F7);
    public static readonly Color Dismiss = Color.Hex(0xF55F55);

    extension(Color self)
    {
        /// <summary>The colour mixed toward <see cref="Paper"/>; <paramref name="amount"/> is 0..1.</summary>
        public Color Lighter(float amount = 0.25f) => Color.Mix(self, Paper with { A = self.A }, amount);

        /// <summary>The colour mixed toward <see cref="Ink"/>; <paramref name="amount"/> is 0..1.</summary>
        public Color Darker(float amount = 0.15f) => Color.Mix(self, Ink with { A = self.A }, amount);
    }
}
