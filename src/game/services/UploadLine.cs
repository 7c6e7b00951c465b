namespace TarotVesk.Services;

/// <summary>
/// The uploads of one part of the player's state, each of which carries the whole part. Two on their way at once could reach the
/// server in either order and leave it the older, so one travels at a time, and what is asked for meanwhile goes, as it then
/// stands, when the reply comes.
/// </summary>
/// <param name="send">Sends the state held now, on behalf of the owner given, and calls back once with whether the server took it.</param>
internal sealed class UploadLine(Action<SceneObject, Action<bool>> send)
{
    private List<Action<bool>> m_waiting = [];
    private bool m_isTravelling;

    /// <summary>Whether a state has been asked for since the one on its way left: it goes next, and only its reply settles the part.</summary>
    public bool IsFollowed => m_waiting.Count > 0;

    // The reply is what frees the line, so it must come back after a scene change too: it comes to an object that outlives scenes.
    private static SceneObject Courier
    {
        get => field.IfAlive() ?? (field = Stage.Current.KeepAcrossScenes(new SceneObject { Name = "Uploads" }));
    }

    /// <param name="ended">Told whether the server took this state, or the later one that went in its place.</param>
    public void Ask(Action<bool> ended)
    {
        m_waiting.Add(ended);
        if (!m_isTravelling)
        {
            Leave();
        }
    }

    // The line is freed however the send ends: a reply, a send that throws before it has left, or a reply's handler that
    // throws. A state that never left stays pending, as its flag was set before it was asked for.
    private void Leave()
    {
        List<Action<bool>> told = m_waiting;
        m_waiting = [];
        m_isTravelling = true;
        bool hasEnded = false;
        try
        {
            send(Courier, End);
        }
        catch (Exception failure) when (!hasEnded)
        {
            Log.Error("An upload could not leave: " + failure.Message);
            End(wasTaken: false);
        }

        void End(bool wasTaken)
        {
            if (hasEnded)
            {
                return;
            }

            hasEnded = true;
            m_isTravelling = false;
            try
            {
                told.ForEach(tell => tell(wasTaken));
            }
            finally
            {
                if (m_waiting.Count > 0 && !m_isTravelling)
                {
                    Leave();
                }
            }
        }
    }
}
