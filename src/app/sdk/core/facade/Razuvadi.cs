namespace BDCore;

/// <summary>
/// The way to every service of the kit: one access point each, in a file of its own. <see cref="Bootstrap"/> makes them
/// before the first frame, once; until then a getter answers null.
/// </summary>
public sealed partial class Razuvadi
{
    static Razuvadi? s_instance;

    public static Razuvadi Instance => s_instance ??= new Razuvadi();
}
