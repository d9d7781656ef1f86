using BDServer;

/// <summary>Adds the game's level documents to the types that the backend client knows.</summary>
public sealed class GameServerInterface : ServerInterface
{
    public override void RegisterServerObjects()
    {
        ServerObjectFactory.RegisterType<Level>("cellwatch_level");
        ServerObjectFactory.RegisterType<LevelOrder>("level_order");
    }
}
