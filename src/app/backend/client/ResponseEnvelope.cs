namespace BDServer;

/// <summary>What the backend says in the "response" text of a reply.</summary>
/// <param name="Time">The server's epoch milliseconds.</param>
sealed record ResponseEnvelope(int Code, string? Message, JsonTable Resources, long? Time)
{
    /// <returns>Null when the table does not have an envelope's shape.</returns>
    public static ResponseEnvelope? Read(JsonTable? table)
    {
        if (table?.Table("status") is not { } status || table.Table("resources") is not { } resources)
            return null;
        if (status.GetValueOrDefault("code", Server.NO_CODE_RETURNED) is not int code || code == Server.NOTHING)
            return null;
        if (Server.CheckStatusCodeSuccess(code) && resources.GetValueOrDefault("extra_data") is not (null or JsonTable))
            return null;

        return new ResponseEnvelope(code, status.Text("message"), resources, table.Integer("time"));
    }
}
