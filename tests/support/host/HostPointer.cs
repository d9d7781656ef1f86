namespace Cellwatch.Tests.Support;

/// <summary>What a person can do with the mouse, in the picture's pixels. Every call steps the frames that it takes.</summary>
public static class HostPointer
{
    extension(HeadlessHost host)
    {
        public void Press(Vector2 at)
        {
            Pointer.QueuePress(at);
            host.Step();
        }

        public void MovePointer(Vector2 to)
        {
            Pointer.QueueMove(to);
            host.Step();
        }

        public void Release()
        {
            Pointer.QueueRelease(Pointer.Position);
            host.Step();
        }

        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            host.Press(from);
            for (int i = 1; i <= frames; i++)
                host.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            host.Release();
        }

        public void ClickAt(Vector2 at)
        {
            host.Press(at);
            host.Release();
        }

        /// <summary>Whether a visible, usable control of that object name or caption is within the pointer's reach.</summary>
        public bool CanClick(string nameOrCaption) => FindControl(nameOrCaption) is not null;

        /// <summary>Waits until a control of that object name or caption can be clicked, and clicks that spot.</summary>
        public void Click(string nameOrCaption, int times = 1, float limit = 10f)
        {
            host.RunUntil(() => host.CanClick(nameOrCaption), limit, $"a control \"{nameOrCaption}\" that can be clicked");
            Vector2 spot = FindControl(nameOrCaption)!.Value;
            for (int i = 0; i < times; i++)
                host.ClickAt(spot);
        }
    }

    static Vector2? FindControl(string nameOrCaption)
    {
        foreach (Placement placement in HostSight.Visible().Reverse())
        {
            SceneObject candidate = placement.Object;
            if (candidate.Get<Control>() is not { IsLive: true, IsUsable: true }
                || (candidate.Name != nameOrCaption
                    && !candidate.GetAllBelow<Text>().Exists(text => text.Block.PlainText == nameOrCaption)))
                continue;
            Vector2 middle = placement.Bounds.Intersection(placement.Clip).Center;
            if (Canvases.PressTargetAt(middle) == candidate)
                return middle;
        }
        return null;
    }
}
