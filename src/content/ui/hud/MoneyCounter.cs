using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The balance in the top right corner, and the coins that fly to it.</summary>
public static class MoneyCounter
{
    const int FLYING_COINS = 8;
    const float FLIGHT = 0.5f;

    /// <summary>Where the counter's coin is, from the centre of the screen.</summary>
    static readonly Vector2 s_coin = new(262, 830);

    public static SceneObject AddTo(SceneObject screen)
    {
        SceneObject counter = screen.Child("Money").Sized(250, 88).Pinned(Anchor.TopRight, -153, -130);
        counter.Picture(Skins.Well(Palette.Navy, 44));
        counter.Child("Coin").Sized(112, 112).Pinned(Anchor.Left).Picture(Icons.Coin);
        Text amount = counter.Child("Amount").Inset(58, 8, 22, 10).Heading(54);
        amount.MinFitSize = 16f;
        return counter.With(new CoinWidget { m_currentMoney = amount, m_currencyPrefix = "$" });
    }

    /// <summary>
    /// Coins that burst from a point of the screen and fly to the counter, the first arriving as the money is paid.
    /// </summary>
    public static SceneObject AddFlyingCoins(SceneObject screen, Vector2 from, float paidAfter)
    {
        SceneObject coins = screen.Child("Flying coins");
        Vector2 way = s_coin - from;
        for (int i = 0; i < FLYING_COINS; i++)
        {
            Vector2 spread = Shape.Direction(i * 137.5f) * new Vector2(1.6f, 1f) * (110f + i * 12f);
            float burst = i * 0.03f, arrival = paidAfter + i * 0.05f;
            Clip flight = Clip.Once(arrival + 0.05f)
                .At(burst, Moved(0, 0).Scale(Pose.SELF, 0f))
                .At(burst + 0.35f, Moved(spread.X, spread.Y).Scale(Pose.SELF, 1f), Easing.Overshoot)
                .At(arrival - FLIGHT, Moved(spread.X, spread.Y - 16f))
                .At(arrival, Moved(way.X, way.Y).Scale(Pose.SELF, 1f), Easing.In)
                .At(arrival + 0.05f, Sized(0f));
            coins.Child("Coin").Sized(100, 100).At(from.X, from.Y, 0).Playing(flight).Picture(Icons.Coin);
        }
        return coins;
    }
}
