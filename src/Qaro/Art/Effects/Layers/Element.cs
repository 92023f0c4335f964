namespace Qaro.Art;

/// <summary>
/// The three colours of one kind of force, from its bright middle to its rim. The rim is dark enough to show on snow and sand.
/// </summary>
internal sealed record Element(Color Core, Color Body, Color Rim)
{
    public static readonly Element Wind = Of(0xFFFFFF, 0xCFF1FF, 0x3DB4FF);
    public static readonly Element Gold = Of(0xFFFBE0, 0xFFD93E, 0xFF9A1F);
    public static readonly Element Fire = Of(0xFFEE70, 0xFF9A26, 0xF0402E);
    public static readonly Element Rage = Of(0xFF9A70, 0xFF5440, 0xC81E3C);
    public static readonly Element Frost = Of(0xFFFFFF, 0x9FEBFF, 0x3D9BFF);
    public static readonly Element Arcane = Of(0xFCEBFF, 0xCB84FF, 0x7E3DF5);
    public static readonly Element Venom = Of(0xF6FFB0, 0xB2E021, 0x4E2299);
    public static readonly Element Life = Of(0xF0FFE0, 0x6BFF8F, 0x12A860);
    public static readonly Element Spirit = Of(0xE6FAFF, 0x5DD2FF, 0x2F6BFF);
    public static readonly Element Dust = Of(0xFFFAEB, 0xF0DDB4, 0xB58F5C);

    private static Element Of(int core, int body, int rim) => new(Color.Hex(core), Color.Hex(body), Color.Hex(rim));
}
