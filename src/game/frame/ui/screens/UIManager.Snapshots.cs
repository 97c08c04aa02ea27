/*
 * Takes still pictures of the screen and lends them as backgrounds to views that are shown alone.
 * An image leaves the pool, a routine renders the cameras into its texture at the end of the
 * frame, and only then is the view shown with the image as its rearmost child. The set remembers
 * the image, and ReturnBackground puts it back in the pool when the set is emptied or cleared.
 * Images wait hidden on the normal layer, so they stay out of the next capture.
 */
namespace Korvane.Common.UI;

partial class UIManager
{
    private const string SnapshotName = "GameUI-Overlay";
    private const float SnapshotZ = 1.5f;

    private readonly LinkedList<RawImage> poolOverlayBackgrounds = [];

    /// <summary>Shows the view alone, in front of a still picture of what it hides.</summary>
    public void ShowUIWithOverlayBackgroundAsync<T>(string path, Action<T>? onInstanceCreated)
        where T : UIController
    {
        // Leaves the pool at once, so that a second request made before the end of the frame gets
        // another image.
        var image = GetBackgroundFromPool();
        StartRoutine(CaptureOverlayBG(image, (RenderTexture)image.Texture!, ShowView, UI_LAYER_NORMAL));

        void ShowView()
        {
            var view = ShowUIOnTop<T>(path, overlap: true, image, out var needStart, UI_LAYER_NORMAL);
            // The callback runs before UIStart, so what it binds is in place when a new view
            // starts.
            onInstanceCreated?.Invoke(view);
            if (needStart)
            {
                view.UIStart();
            }
        }
    }

    public IEnumerator<Wait> CaptureUIScreen(RenderTexture overlayTexture, int layer) =>
        CaptureOverlayBG(null, overlayTexture, null, layer);

    public void InitPoolBackgrounds(int count)
    {
        for (var i = 0; i < count; i++)
        {
            StoreBackgroundToPool(CreateBackground(UI_LAYER_NORMAL), UI_LAYER_NORMAL);
        }
    }

    private static void PutBehind(UIController view, RawImage? background, UIVisibleData set)
    {
        if (background is not null)
        {
            view.Node.Add(background.Node).SiblingIndex = 0;
            background.Node.IsActive = true;
            set.Background = background;
        }
    }

    private IEnumerator<Wait> CaptureOverlayBG(RawImage? image, RenderTexture texture, Action? continuation, int layer)
    {
        yield return Wait.EndOfFrame;
        foreach (var camera in Camera.All.Where(camera => camera != CameraUI))
        {
            camera.RenderTo(texture);
        }

        // The layers in front are faded out rather than switched off, which would end their views' routines.
        var inFront = _UILayers[(layer + 1)..].Select(root => root.Attach(new CanvasGroup { Alpha = 0 })).ToList();
        var wasActive = _UILayers[layer].IsActive;
        // Switched on for the render even if the layer was hidden, then put back as it was.
        _UILayers[layer].IsActive = true;
        CameraUI.RenderTo(texture);
        _UILayers[layer].IsActive = wasActive;
        inFront.ForEach(group => group.Remove());

        image?.Node.IsActive = true;
        continuation?.Invoke();
    }

    private RawImage GetBackgroundFromPool()
    {
        var image = poolOverlayBackgrounds.First?.Value ?? CreateBackground(UI_LAYER_NORMAL);
        poolOverlayBackgrounds.Remove(image);
        return image;
    }

    private RawImage CreateBackground(int layer)
    {
        var root = _UILayers[layer];
        var node = root.Add(new Node(SnapshotName) { Layer = root.Layer, LocalZ = SnapshotZ }.Stretch().Hidden());
        node.SiblingIndex = 0;
        // Half of each side, so a screen of 1080 by 1920 is kept as 540 by 960.
        return node.Attach(new RawImage(new RenderTexture(SnapshotName, Screen.Width / 2, Screen.Height / 2))
        {
            Material = UnlitTextureColorMaterial,
            Window = Rect.Between(GameRect.AnchorMin, GameRect.AnchorMax),
        });
    }

    private void StoreBackgroundToPool(RawImage image, int layer)
    {
        _UILayers[layer].Add(image.Node.Hidden());
        poolOverlayBackgrounds.AddLast(image);
    }

    /// <summary>
    /// Moves the image from its view to the layer, so it must run before the view is destroyed.
    /// Clearing Background keeps the image from entering the pool twice.
    /// </summary>
    private void ReturnBackground(UIVisibleData set)
    {
        if (set.Background is { } image)
        {
            StoreBackgroundToPool(image, UI_LAYER_NORMAL);
            set.Background = null;
        }
    }
}
