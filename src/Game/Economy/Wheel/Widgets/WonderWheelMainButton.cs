/*
 * Opens the wheel when tapped, and offers two animations for callers to start: the endless icon
 * loop and the flight of a ticket into the button. Initialize connects the tap, notes where the
 * ticket starts and shows the button only if the wheel is active. Until then PlusTicketAnim waits.
 */
using TrigLoom.Engine.UI;

namespace Halvora.WonderWheel;

/// <summary>The button on the start screen that opens the wheel.</summary>
public sealed class WonderWheelMainButton : Component
{
    private const int IdlesPerFlourish = 3;
    private const float IdleRestSeconds = 4;
    private const float MultiplierAsideX = -250;
    private const float TicketFlightSeconds = 0.4f;

    internal Rect _mainButtonPlus = null!;
    internal Node _mainButtonPlusTarget = null!;
    internal Node _mainButtonPlusParticle = null!;
    internal Rect _tokenEarnMultiplier = null!;
    internal Animator _icon = null!;

    private IWonderWheelAPI? _wonderWheelAPI;
    private Action? _onClicked;
    private Vector2 _buttonPlusInitPos;
    private Routine? _iconRoutine;

    public Rect Rect => Get<Rect>();

    public void Initialize(IWonderWheelAPI wonderWheelAPI, Action onButtonClicked)
    {
        (_wonderWheelAPI, _onClicked) = (wonderWheelAPI, onButtonClicked);
        // Read before any flight, since the flight moves the ticket and each new one must start
        // from here.
        _buttonPlusInitPos = _mainButtonPlus.AnchoredPosition;
        Get<Button>().Clicked += OnButtonClicked;
        Node.Active = WonderWheelManager.IsWonderWheelActive;
    }

    public void OnButtonClicked()
    {
        _onClicked?.Invoke();
        _wonderWheelAPI?.Play(HapticPatterns.SoftImpact);
        _wonderWheelAPI?.TrackWonderWheelButtonTapped();
    }

    public void StartIconAnimation()
    {
        // Stops an earlier loop, or two would drive the same animator.
        _iconRoutine?.Stop();
        _iconRoutine = StartRoutine(AnimateIcon());
    }

    /// <summary>A ticket pops up beside the button and flies into it.</summary>
    public IEnumerator<Wait> PlusTicketAnim()
    {
        // The API is set in Initialize together with the ticket's starting place, so waiting for
        // it ensures that both are there.
        yield return Wait.Until(() => _wonderWheelAPI is not null);

        var ticket = _mainButtonPlus.Node;
        _tokenEarnMultiplier.AnchoredPosition = _tokenEarnMultiplier.AnchoredPosition with { X = MultiplierAsideX };
        (ticket.Active, ticket.LocalScale, _mainButtonPlus.AnchoredPosition) = (true, Vector3.Zero, _buttonPlusInitPos);
        ticket.TweenScale(1, 0.5f).Eased(Ease.InOutSine);
        // Growing takes 0.5 s, so the ticket rests at full size for 0.1 s before it leaves.
        yield return Wait.Seconds(0.6f);

        // The stretch begins 0.275 s into the 0.4 s flight, and so shows only near its end.
        ticket.TweenScaleX(1.5f, 0.15f).Eased(Ease.OutSine).Delayed(0.275f);
        ticket.TweenMove(_mainButtonPlusTarget.Position, TicketFlightSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(TicketFlightSeconds);

        (ticket.Active, _mainButtonPlusParticle.Active) = (false, true);
        // The burst is switched off by a separate timer, which lets this routine end after 0.2 s
        // while the burst still shows.
        Run.After(0.5f, () => _mainButtonPlusParticle.Active = false);
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>
    /// One flourish, then three idles with a 4 s rest after each, until the routine is stopped.
    /// </summary>
    private IEnumerator<Wait> AnimateIcon()
    {
        while (true)
        {
            _icon.Play("animation");
            yield return Wait.Seconds(_icon.ClipLength);
            for (var i = 0; i < IdlesPerFlourish; i++)
            {
                _icon.Play("Idle");
                yield return Wait.Seconds(_icon.ClipLength + IdleRestSeconds);
            }
        }
    }
}
