namespace Quorvia.Client.Shell;

/// <summary>Decides when a failed or lost connection is tried again, and when to give up.</summary>
sealed class RetrySchedule
{
    const int MAX_RETRY_ATTEMPTS = 2;
    const int RECONNECT_WAIT_TIME = 3;
    const float TickSeconds = 1;

    int noOfRetryAttempts;
    int reconnectCounter;
    float timeLeft = TickSeconds;
    bool canAttempt;

    public void NoteSuccess() => (noOfRetryAttempts, canAttempt) = (0, false);

    /// <returns>Whether the failure is still tolerated, which arms a timed retry.</returns>
    public bool NoteFailure()
    {
        timeLeft = TickSeconds;
        var tolerated = ++noOfRetryAttempts < MAX_RETRY_ATTEMPTS;
        canAttempt |= tolerated;
        return tolerated;
    }

    /// <returns>Whether an armed retry falls due in this frame.</returns>
    public bool Advance(float frameSeconds)
    {
        if (!canAttempt || (timeLeft -= frameSeconds) >= 0)
            return false;

        timeLeft = TickSeconds;
        if (++reconnectCounter < RECONNECT_WAIT_TIME)
            return false;

        (reconnectCounter, canAttempt) = (0, false);
        return true;
    }
}
