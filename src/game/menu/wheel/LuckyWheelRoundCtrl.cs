using KiClash.Platform.Services;
using KiClash.Platform.Storage;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>
/// The wheel's cycle: free rounds, then video rounds, then a wait. Only the moment "nextspin" is saved, and the cycle
/// is rebuilt from it.
/// </summary>
public sealed class LuckyWheelRoundCtrl : Component
{
    const string NextSpinKey = "nextspin";
    const int FreshCycle = 0;
    const int VideoRoundsOnly = 1;
    const int Waiting = -1;

    public required PrizeWheel _Game;
    public Label? CountTimeText;
    public bool _StartGameOnEnable;

    /// <summary>Seconds before a cycle's first round is offered; if negative, it never is.</summary>
    public float _TimeBeforeStartRound;
    public int _InitialFreeRounds;
    public int _InitialVideoRounds;

    /// <summary>The wait after the last video round, in minutes.</summary>
    public int _TimeToNextRound;

    /// <summary>Seconds from the start of a wait until the cycle is fresh again.</summary>
    public int _TimeToReset;

    public int mNumFreeRounds;
    public int mNumPayedRounds;
    public bool mIsPlaying;
    public float countdowntime;
    public int stateID;
    public bool spining;

    /// <summary>The end of the wait has been announced.</summary>
    bool flagActiveVideo = true;

    public event Action? _DisableAllObj;
    public event Action? _OnUpdateFreeRounds;
    public event Action? _OnUpdateVideoRound;
    public event Action? _OnVideoRoundEnd;
    public event Action? _OnVideoRoundActive;

    int WaitSeconds => 60 * _TimeToNextRound;

    public static int DateToSecond(TimeSpan span) => (int)span.TotalSeconds;

    public void InitRounds()
    {
        Log.Info("Init Lucky Wheel Game");
        if (spining)
            return;
        if (!Prefs.TryGetTime(NextSpinKey, out var nextSpin))
            SaveNextSpin(nextSpin = SteadyClock.Now.AddDays(-2));
        var steptime = SteadyClock.Now - nextSpin;
        // Also cleared when the wait is over: a wait begun before a long absence must not go on counting.
        countdowntime = Math.Max(0, -DateToSecond(steptime));
        flagActiveVideo = steptime.TotalSeconds > _TimeToReset - WaitSeconds;
        if (flagActiveVideo)
            ResetGame();
        else if (steptime <= TimeSpan.Zero)
            waittingactive();
        else
            videoroundactive();
    }

    public void StartGame()
    {
        _DisableAllObj?.Invoke();
        StartCycle(FreshCycle, free: _InitialFreeRounds, used: 0);
    }

    public void videoroundactive() => StartCycle(VideoRoundsOnly, free: 0, used: 0);

    public void waittingactive() => StartCycle(Waiting, free: 0, used: _InitialVideoRounds);

    public void StopGame()
    {
        (mIsPlaying, mNumFreeRounds, mNumPayedRounds) = (false, 0, 0);
        _DisableAllObj?.Invoke();
    }

    public void ResetGame()
    {
        StopGame();
        StartGame();
    }

    /// <summary>Starts a round, and says whether it did.</summary>
    public bool ValidateRound() => mIsPlaying && AllowRound();

    public bool AllowRound()
    {
        if (!_Game.Spin())
            return false;
        if (mNumFreeRounds > 0)
            mNumFreeRounds--;
        else
            mNumPayedRounds++;
        _DisableAllObj?.Invoke();
        return spining = true;
    }

    public void OnReadyForNextRound()
    {
        // The wheel asks again when it is done.
        if (!mIsPlaying || _Game.IsBusy)
            return;
        if (mNumFreeRounds > 0)
            _OnUpdateFreeRounds?.Invoke();
        else
            EndVideoRound();
    }

    public void EndVideoRound()
    {
        if (mNumPayedRounds < _InitialVideoRounds)
        {
            SaveNextSpin(SteadyClock.Now);
            _OnUpdateVideoRound?.Invoke();
            return;
        }
        // Each cycle's start sets its state, so that every run of video rounds ends in a wait, not only the first.
        if (stateID != Waiting)
        {
            (stateID, countdowntime) = (Waiting, WaitSeconds);
            SaveNextSpin(SteadyClock.Now.AddSeconds(WaitSeconds));
        }
        flagActiveVideo = false;
        _OnVideoRoundEnd?.Invoke();
    }

    protected override void OnCreate() => _Game.ReadyForNextRound += OnReadyForNextRound;

    protected override void OnEnabled()
    {
        if (_StartGameOnEnable)
            InitRounds();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused)
            InitRounds();
    }

    protected override void OnFrame()
    {
        if (countdowntime > 0)
        {
            countdowntime -= GameTime.Delta;
            WriteCountdown();
        }
        else if (!flagActiveVideo)
        {
            flagActiveVideo = true;
            _OnVideoRoundActive?.Invoke();
        }
    }

    static void SaveNextSpin(DateTime moment) => Prefs.Set(NextSpinKey, moment);

    void StartCycle(int state, int free, int used)
    {
        (stateID, mIsPlaying, mNumFreeRounds, mNumPayedRounds) = (state, true, free, used);
        if (_TimeBeforeStartRound > 0)
            After(_TimeBeforeStartRound, OnReadyForNextRound);
        else if (_TimeBeforeStartRound == 0)
            OnReadyForNextRound();
    }

    void WriteCountdown()
    {
        var left = (int)countdowntime;
        Span<char> text = stackalloc char[24];
        text.TryWrite($"Next time: {left / 60 % 60:D2}:{left % 60:D2}", out var length);
        CountTimeText?.Set(text[..length]);
    }
}
