using System.Collections;

namespace BDCore.Utils;

public static partial class WebImage
{
    /// <summary>One request on its way. It calls back only for as long as it is registered under its cancel key.</summary>
    sealed class PendingImage(
        long hash, string cancelKey, Action<ServerImage>? succeeded, Action<string>? failed, Action<ProgressResponse>? progressed)
    {
        public long Hash => hash;

        bool IsRegistered => s_onGoingRequests.GetValueOrDefault(cancelKey)?.Contains(this) == true;

        public IEnumerator Download(string url, float timeout)
        {
            HttpReply? reply = null;
            Http.Send(new HttpCall("GET", url), answer => reply = answer);

            for (var timer = Time.Delta; IsRegistered; timer += Time.Delta)
            {
                // The transport hands over a body whole, so there is no progress between none and all.
                progressed?.Invoke(new ProgressResponse(reply == null ? 0 : 1, isDone: reply != null));

                if (reply is { IsSuccess: false })
                {
                    Fail(reply.Error ?? $"HTTP status {reply.Status}");
                }
                else if (reply != null)
                {
                    if (Finalise(reply.Body))
                        yield return UseDisk(() => Files.Store.Write(CacheFileOf(hash), reply.Body));
                }
                else if (timeout != NO_TIMEOUT && timer > timeout)
                {
                    Fail("timeout");
                }
                else
                {
                    yield return null;
                }
            }
        }

        public IEnumerator LoadFromDisk(string path) => UseDisk(() => Finalise(Files.Store.Read(path)));

        /// <summary>Holds one of the disk's slots to the end of the frame, so that many images never stall one frame.</summary>
        IEnumerator UseDisk(Action operation)
        {
            while (s_IO_OperationsCounter >= MAX_IO_OPERATIONS_PER_FRAME)
                yield return Wait.EndOfFrame;

            s_IO_OperationsCounter++;
            try
            {
                operation();
            }
            catch (IOException error)
            {
                Fail(error.Message);
            }
            yield return Wait.EndOfFrame;
            s_IO_OperationsCounter--;
        }

        /// <returns>Whether the bytes were an image.</returns>
        bool Finalise(byte[] bytes)
        {
            if (Texture.Decode(bytes) is not { } texture)
            {
                Fail("The image could not be decoded");
                return false;
            }

            Finish(succeeded, new ServerImage(texture, isCached: false));
            if (FindInMemory(hash) == null)
                s_cachedImages[hash] = new CacheImage(new WeakReference<Texture>(texture), true, Time.Clock.GetUtcNow());
            return true;
        }

        void Fail(string error) => Finish(failed, error);

        void Finish<T>(Action<T>? callback, T outcome)
        {
            if (!s_onGoingRequests.TryGetValue(cancelKey, out var group) || !group.Remove(this))
                return;
            if (group.Count == 0)
                s_onGoingRequests.Remove(cancelKey);

            try
            {
                callback?.Invoke(outcome);
            }
            catch (Exception)
            {
                // The caller's failure must cost neither the cached image nor the disk's slot.
            }
        }
    }
}
