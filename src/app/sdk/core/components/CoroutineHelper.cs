using System.Collections;

namespace BDCore.Utils;

/// <summary>Hosts the tasks of code that has no component of its own.</summary>
public sealed class CoroutineHelper : MonoSingleton<CoroutineHelper>
{
    public static FrameTask Run(IEnumerator enumerator) => Instance.StartTask(enumerator);

    public static void Stop(IEnumerator enumerator) => Instance.StopTask(enumerator);

    protected override void Init() { }
}
