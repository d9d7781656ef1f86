using BDGameplay;

/// <summary>Money that the game pays the player.</summary>
static class Wages
{
    /// <summary>Saves at once, because a desktop process can be killed without a pause.</summary>
    public static void Pay(long amount)
    {
        SimpleBank.Instance.AddMoney(amount, "none", "collect");
        Brindle.Save();
    }
}
