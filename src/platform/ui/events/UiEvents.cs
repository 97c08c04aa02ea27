namespace KnurlPilot.Platform;

/// <summary>Turns the frame's input into presses, clicks, drags and typing for the UI.</summary>
internal sealed class UiEvents
{
    // As a share of the screen's height.
    private const float DragThreshold = 0.012f;

    private static readonly RunLocal<UiEvents> OfRun = new(() => new UiEvents());

    private Canvas? _canvas;
    private Node? _pressed;
    private Node? _dragged;
    private Node? _selected;
    private Vector2 _pressedAt;
    private bool _isDown;
    private bool _isDragging;

    public static void Dispatch() => OfRun.Value.DispatchFrame();

    private void DispatchFrame()
    {
        if (SystemOverlay.TopModal is { } modal)
        {
            if (Input.KeyDown(Key.Escape))
            {
                modal.Back();
            }

            Input.SwallowKey();
            Input.SwallowPointer();
        }
        else
        {
            TextField.Focused?.TakeKeystroke();
        }

        if (Input.RawPressed)
        {
            Press();
        }

        if (_canvas is not null)
        {
            Drag();
        }

        if (_isDown && !Input.RawHeld)
        {
            Release();
        }

        if (Input.Wheel != 0)
        {
            HitTest.Answering<ScrollView>(HitTest.GraphicAt(Input.PointerPosition)?.Node)?.Get<ScrollView>().Roll(Input.Wheel);
        }
    }

    private void Press()
    {
        var hit = HitTest.GraphicAt(Input.PointerPosition)?.Node;
        Input.PressedOnUi = hit is not null;
        if (hit?.FindAbove<SystemOverlay>() is not null)
        {
            Input.SwallowPointer();
        }

        _canvas = hit is null ? null : Canvas.Of(hit).Root;
        SecondTap.Began(Input.PointerPosition);
        _selected = _pressed = SecondTap.IsHeld ? null : HitTest.Answering<IPressHandler>(hit);
        _dragged = HitTest.Answering<IDragHandler>(hit);
        (_pressedAt, _isDown, _isDragging) = (Input.PointerPosition, true, false);
        if (TextField.Focused is { } field && field.Node != _pressed)
        {
            Engine.Guard(field.Blur);
        }

        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (!_isDragging && _dragged is not null
            && Vector2.Distance(_pressedAt, Input.PointerPosition) > DragThreshold * Screen.Height)
        {
            _isDragging = true;
            if (_pressed != _dragged)
            {
                Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
                _pressed = null;
            }

            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    private void Release()
    {
        var isClick = Input.RawReleased && !_isDragging && HitTest.PressTargetAt(Input.PointerPosition) == _pressed;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
        {
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnClick(pointer));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        SecondTap.Ended(wasTap: !_isDragging);
        (_canvas, _pressed, _dragged, _isDown, _isDragging) = (null, null, null, false, false);
    }

    private void Send<THandler>(Node? node, Action<THandler, PointerEvent> send)
    {
        if (node is not { IsAlive: true } || _canvas is not { IsAlive: true })
        {
            return;
        }

        var pointer = new PointerEvent(Input.PointerPosition, _canvas.ScreenToWorld(Input.PointerPosition), _selected);
        foreach (var component in node.Components.ToArray())
        {
            if (component is THandler handler && component is { IsAlive: true, Enabled: true })
            {
                Engine.Guard(() => send(handler, pointer));
            }
        }
    }
}
