/*
 * Lays out days seven and ten in the inside rooms under the root that Days passes in, each as the
 * place, three scenes and some extras. Both days have a reader, told apart by the look passed in.
 */
namespace Cellwatch.Content;

/// <summary>The days spent in the inside rooms.</summary>
static class InsideDays
{
    public static void Seven(SceneObject day)
    {
        InsideRooms.Build(day);
        BottlesScene.Build(day);
        DiscoScene.Build(day);
        SelfieScene.Build(day);

        InsideExtras.Reader(day, Looks.Bruno);
        InsideExtras.Hula(day);
        InsideExtras.Gamer(day, Looks.Mole);
    }

    public static void Ten(SceneObject day)
    {
        InsideRooms.Build(day);
        TelevisionScene.Build(day);
        TableTennisScene.Build(day);
        WeightsScene.Build(day);

        InsideExtras.Crooner(day);
        InsideExtras.Painter(day);
        InsideExtras.Napper(day, Looks.Tiny);
        InsideExtras.Reader(day, Looks.Knot);
    }
}
