/*
 * Moves the shared core from one session to the next as the game loses and regains focus.
 * OnFocusLost completes the session record, queues it with a monitoring record, forces a send and
 * saves the queues. OnFocusGained reads back the play time that SavePlayTime wrote, opens a new
 * session and restarts the queue that was stopped.
 */
namespace TrigLoom.Sdk;

/// <summary>Closes the session when the game goes to the background, and opens the next one when it returns.</summary>
internal sealed class SessionKeeper(OmbrixCore core)
{
    private const string LogTag = "APP STATE";

    private float _focusLostTime;

    public void OnFocusLost()
    {
        OmbrixLog.Log(LogTag, "Focus Lost - Flow Start");
        var session = core.currentSession ??= SessionData.CreateSessionData();
        SavePlayTime();
        MonitoringUtils.GetInstance().LogBatteryLevel(MonitoringUtils.KeySessionEnd);
        _focusLostTime = Time.UnscaledDelta;
        core.processQueues = false;

        session.RefreshBaseData();
        // Set before the request takes the record, so that the queued session has its end.
        session.end_time = Utils.Timestamp();
        core.AddToQueue(new OmbrixRequest(Endpoints.Session, session));
        core.AddToQueue(new OmbrixRequest(Endpoints.Monitoring, MonitoringData.CreateMonitoringData()));
        core.ProcessQueues(forceToSend: true);
        // Comes after the forced send, so that what is saved is the queues as that call left them.
        core.SaveQueues();

        if (core.isStorageLoaded) Ombrix.SaveStorage();
        OmbrixLog.Log(LogTag, "Focus Lost Flow End");
    }

    public void OnFocusGained()
    {
        // A subscriber's fault must not leave the queue stopped for the rest of the run.
        Faults.Guard(Ombrix.TriggerApplicationFocusTrue);
        core.timeSpend = Utils.ReadLongFromFile(OmbrixConstants.TimeSpend, 0);
        OmbrixLog.LogCustomKey("total_time_spent", $"{core.timeSpend}");

        // CountSession reads the start time of the current session, so the new one has to be in
        // place first.
        core.currentSession = SessionData.CreateSessionData();
        if (Time.UnscaledDelta - _focusLostTime > core.openResponse.internal_config.focus_interval) CountSession();

        OmbrixLog.Log(LogTag, "Focus Gained");
        core.RebuildQueue();
        core.processQueues = true;
        OmbrixAndroid.askForIntent();
    }

    private void SavePlayTime()
    {
        var total = core.TotalPlayTime();
        Utils.SaveToFile(OmbrixConstants.TimeSpend, $"{total}");
        // The total is in milliseconds and the events take minutes: 180,000 gives 3.
        VannicEventUtils.GetInstance().SendTimeSpendEvents(total / TimeSpan.MillisecondsPerMinute);
    }

    private void CountSession()
    {
        var statistics = MetaDataUtils.GetInstance();
        statistics.IncrementByOne(MetaDataKeys.KeyTotalSessionCount);
        statistics.IncrementDailySessionCount();
        statistics.FlushSession();

        core.eventOrder = 0;
        // The current session is replaced at each return, but this id only at a counted one, so
        // several sessions in a row can share it.
        core.realSessionId = core.GetCurrentSession().start_time;
        OmbrixLog.LogCustomKey("current_session_count", $"{statistics.GetTotalSessionCount()}");
    }
}
