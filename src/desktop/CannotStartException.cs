namespace Cellwatch.Desktop;

/// <summary>Something that the player has to put right first. The message is one sentence that says what.</summary>
sealed class CannotStartException(string message) : Exception(message)
{
    public const int EXIT_CODE = 2;

    public int Report()
    {
        Console.Error.WriteLine(Message);
        return EXIT_CODE;
    }
}
