namespace Cellwatch.Preview;

/// <summary>One thing that the tool can do, with its line of help.</summary>
sealed record Command(string Name, string Arguments, string Summary, Action<Options> Run);

/// <summary>The command line asks for something that cannot be done.</summary>
sealed class UsageException(string message) : Exception(message);
