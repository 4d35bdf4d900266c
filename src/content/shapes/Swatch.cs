namespace Stillhunt.Content.Shapes;

/// <summary>
/// Every colour that a model can have. Each value is its own RGB code; adding a line adds it to the palette texture.
/// </summary>
public enum Swatch
{
    White = 0xFDFDFB,
    Cream = 0xFFF6E5,
    Sand = 0xF0DDB8,
    Cloud = 0xE1E6EF,
    Silver = 0xBCC5D4,
    Steel = 0x8D99AE,
    Slate = 0x5E6880,
    Charcoal = 0x3C405A,
    Ink = 0x1E1B3A,

    Blush = 0xFFB3A7,
    Coral = 0xFF6B5E,
    Red = 0xE5403F,
    Brick = 0xB8483C,
    Wine = 0x872F45,
    Apricot = 0xFFBE85,
    Orange = 0xFF9138,
    Terracotta = 0xD9774B,
    Butter = 0xFFE699,
    Yellow = 0xFFC53D,
    Gold = 0xEFA51E,
    Straw = 0xE6C46A,

    Lime = 0xB5E05A,
    Grass = 0x7CC95A,
    Leaf = 0x48A850,
    Forest = 0x2C7A52,
    Olive = 0x8C9A4B,
    Mint = 0xA8EBD2,
    Jade = 0x2EC4A0,
    Teal = 0x1E9396,

    Ice = 0xD3F0FC,
    Sky = 0x8FD6F5,
    Azure = 0x4FA9F0,
    Blue = 0x3B73DB,
    Denim = 0x3D5A9E,
    Navy = 0x2B3870,
    Indigo = 0x332E63,
    Periwinkle = 0x8088DD,
    Heather = 0x959CE8,
    Lilac = 0xCDB0F5,
    Violet = 0xA55EEA,
    Plum = 0x6B3FA8,
    Rose = 0xFFC9DE,
    Pink = 0xFF82B2,
    Magenta = 0xDB4591,

    Birch = 0xEBC896,
    Pine = 0xDDAE74,
    Oak = 0xC28A52,
    Walnut = 0x8F5B3A,
    Cocoa = 0x5C3A2E,
    Peach = 0xFFD5B3,
    Tan = 0xE3A877,
    Umber = 0xA66B45,
}
