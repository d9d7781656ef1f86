namespace BDCore.Utils;

/// <summary>Queues failed assertions and shows them one at a time, except those that the developer chose to ignore.</summary>
public sealed class AssertManager
{
    /// <param name="encrypt">The message's digest, by which it is recognised when it comes again.</param>
    public sealed record ErrorContainer(string message, string encrypt);

    readonly Queue<ErrorContainer> m_pendingErrors = [];
    readonly HashSet<string> m_ignoreAsserts = [];
    AssertDialog? m_assertDialog;

    bool CanShowDialog => !m_assertDialog.IsAlive() || !m_assertDialog.Object.IsActive;

    public void HandleError(string system, string message)
    {
        string text = $"{system}\n{message}";
        string identity = Encryption.CalculateMD5Hash(text);
        if (!m_ignoreAsserts.Contains(identity))
            m_pendingErrors.Enqueue(new ErrorContainer(text, identity));
    }

    public void CheckForNextAssert()
    {
        while (CanShowDialog && m_pendingErrors.TryDequeue(out ErrorContainer? error))
        {
            if (!m_ignoreAsserts.Contains(error.encrypt))
                ShowAssert(error);
        }
    }

    void ShowAssert(ErrorContainer container)
    {
        if (!m_assertDialog.IsAlive())
            m_assertDialog = new SceneObject("Assert").Add<AssertDialog>();
        m_assertDialog.Object.SetActive(true);
        m_assertDialog.Show(container, HideDialog, Ignore);
    }

    void HideDialog() => m_assertDialog?.Object.SetActive(false);

    void Ignore(string identity)
    {
        m_ignoreAsserts.Add(identity);
        HideDialog();
    }
}
