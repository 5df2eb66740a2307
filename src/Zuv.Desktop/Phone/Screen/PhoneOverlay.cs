using SkiaSharp;
using Zuv.Desktop.Drawing;

namespace Zuv.Desktop.Phone;

/// <summary>What the phone itself shows over the game: prompts, notifications, vibration and the torch.</summary>
public sealed class PhoneOverlay
{
    private const float ArriveSeconds = 0.18f;
    private const float BuzzSeconds = 0.7f;

    private readonly Pen _pen = new();
    private readonly Queue<Question> _questions = [];
    private readonly Queue<Banner> _banners = [];
    private PromptChoice? _pressed;
    private PromptChoice? _hovered;
    private float _promptAge;
    private float _buzzLeft;
    private bool _tookFocus;
    private (bool Moved, int Look) _drawn;

    /// <summary>A prompt takes all input, and the game's focus.</summary>
    public bool IsPrompting => Shown is not null;

    public bool TorchIsOn { get; set; }

    /// <summary>Shows a prompt after those before it. <paramref name="accepted"/> runs before the game has its focus back.</summary>
    public Task<PromptChoice> Ask(PhonePrompt prompt, Action accepted)
    {
        var question = new Question(new(_pen, prompt), accepted, new(TaskCreationOptions.RunContinuationsAsynchronously));
        _questions.Enqueue(question);
        return question.Answer.Task;
    }

    public void Announce(Icon icon, string title, string text) => _banners.Enqueue(new(icon, title, text));

    public void Buzz() => _buzzLeft = BuzzSeconds;

    public IEnumerable<OverlayText> Texts() =>
        (Shown is { } question ? question.Card.Texts() : [])
        .Concat(_banners.TryPeek(out var banner) ? banner.Texts() : [])
        .Where(shown => shown.Text != "");

    internal void Hover(Vector2 point) => _hovered = Shown?.Card.ChoiceAt(point);

    internal void Press(Vector2 point)
    {
        Hover(point);
        _pressed = _hovered;
    }

    internal void Release(Vector2 point)
    {
        Hover(point);
        if (_pressed is { } choice && choice == _hovered)
            Answer(choice);
        _pressed = null;
    }

    internal void Dismiss() => Answer(PromptChoice.Dismissed);

    internal void Update()
    {
        _promptAge = IsPrompting ? _promptAge + Clock.Delta : 0;
        _buzzLeft = MathF.Max(0, _buzzLeft - Clock.Delta);
        if (_banners.TryPeek(out var banner))
            banner.Age += Clock.Delta;
        if (banner is { IsOver: true })
            _banners.Dequeue();
        if (_tookFocus != IsPrompting)
            Runtime.SetFocus(!(_tookFocus = IsPrompting));
    }

    /// <summary>
    /// Takes the overlay's look for this frame, and tells whether it differs from the last frame's, or moves; once a frame,
    /// before the frame is drawn.
    /// </summary>
    internal bool Prepare()
    {
        var moves = _buzzLeft > 0 || _banners.Count > 0 || (IsPrompting && _promptAge <= ArriveSeconds);
        var look = HashCode.Combine(TorchIsOn, Shown, _hovered, _pressed);
        var must = moves || _drawn.Moved || look != _drawn.Look;
        _drawn = (moves, look);
        return must;
    }

    internal void Draw(SKCanvas canvas)
    {
        _pen.Canvas = canvas;
        canvas.Save();
        canvas.Scale(OverlayInk.Scale);
        if (TorchIsOn)
            DrawBadge(Icon.Torch, OverlayInk.Screen.Width - 84, OverlayInk.Lamp, 0);
        if (_buzzLeft > 0)
            DrawBuzz();
        if (Shown is { } question)
            question.Card.Draw(1 - MathF.Pow(1 - Maths.Clamp01(_promptAge / ArriveSeconds), 3), _hovered);
        if (_banners.TryPeek(out var banner))
            banner.Draw(_pen);
        canvas.Restore();
    }

    /// <summary>
    /// The prompt on show: the phone keeps one back while the app's window readies its first frame, which would otherwise
    /// draw the prompt with all that the warm-up has not yet made ready.
    /// </summary>
    private Question? Shown => !Display.IsReadying && _questions.TryPeek(out var question) ? question : null;

    private void Answer(PromptChoice choice)
    {
        var question = _questions.Dequeue();
        (_promptAge, _hovered) = (0, null);
        if (choice == PromptChoice.Accepted)
            question.Accepted();
        question.Answer.SetResult(choice);
    }

    private void DrawBuzz()
    {
        var shake = MathF.Sin(_buzzLeft * 60);
        var edge = SKColors.White.WithAlpha((byte)(200 * _buzzLeft / BuzzSeconds));
        _pen.Outline(SKRect.Create(OverlayInk.Screen), 0, 14 + (6 * shake), edge);
        DrawBadge(Icon.Buzz, (OverlayInk.Screen.Width / 2) + (3 * shake), SKColors.White, 9 * shake);
    }

    private void DrawBadge(Icon icon, float x, SKColor color, float degrees)
    {
        _pen.Box(SKRect.Create(x - 36, 10, 72, 44), 22, OverlayInk.Text.WithAlpha(230));
        _pen.MovingIcon(icon, new(x, 32), 28, color, degrees);
    }

    private sealed record Question(PromptCard Card, Action Accepted, TaskCompletionSource<PromptChoice> Answer);
}
