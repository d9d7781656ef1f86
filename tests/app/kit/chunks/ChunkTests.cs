/*
 * Checks that chunks can be laid end to end by their end points and directions, and that cleaning
 * removes them from the scene.
 */
using BDGameplayDeprecated;

namespace Cellwatch.Tests.App.Kit;

public class ChunkTests
{
    [Fact]
    public void Four_right_hand_bends_chain_into_a_ring_and_can_be_cleaned_away()
    {
        using var host = new HeadlessHost();
        var bend = new Template(() =>
            new SceneObject("Bend").With(new Chunk { m_endPoint = new(0, 0, 10), m_endPointForward = Vector3.Right }));
        List<Chunk> ring = [bend.Instantiate().Require<Chunk>()];

        while (ring is [.., var last] and { Count: < 5 })
        {
            // EndPoint is an offset already turned with the chunk. The second chunk faces right,
            // so its (0, 0, 10) counts as (10, 0, 0) and leads to (10, 0, 10). The fifth chunk
            // lands on the first.
            Vector3 end = last.Transform.Position + last.EndPoint;
            ring.Add(bend.Instantiate(end, Quaternion.Facing(last.EndPointForward)).Require<Chunk>());
        }

        Assert.Equal(
            [new(0, 0, 0), new(0, 0, 10), new(10, 0, 10), new(10, 0, 0), new(0, 0, 0)],
            ring.Select(chunk => chunk.Transform.Position), Nearly.Same);
        ring.ForEach(chunk => chunk.HandleCleanChunks());
        host.Step();
        Assert.Empty(Scenes.Roots);
    }
}
