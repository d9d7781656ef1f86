namespace BDServer;

/// <summary>The fields that open every request's payload, under the backend's own names.</summary>
public sealed record AuthPayload(
    string install_id, string game_id, string game_edition_id, string game_edition_version, string auth_resource_variant);
