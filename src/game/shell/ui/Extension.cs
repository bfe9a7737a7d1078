using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace QZ;

/// <summary>
/// Everyday changes to images and labels. A fade or a change of visibility first completes the element's running tweens,
/// and changes only its alpha. A missing element is reported and passed over.
/// </summary>
public static class Extension
{
    public const float FadeTime = 0.3f;

    /// <summary>Fades in the image or, when its node has one, the group.</summary>
    [return: NotNullIfNotNull(nameof(image))]
    public static Tween? Show(this Image? image, float time = FadeTime) => IsThere(image) ? Fade(image, 1, time) : null;

    /// <summary>Fades out the image or, when its node has one, the group.</summary>
    [return: NotNullIfNotNull(nameof(image))]
    public static Tween? Hide(this Image? image, float time = FadeTime) => IsThere(image) ? Fade(image, 0, time) : null;

    [return: NotNullIfNotNull(nameof(image))]
    public static Tween? Show(this Image? image, bool RaycastTarget) => WithHit(image, RaycastTarget).Show();

    [return: NotNullIfNotNull(nameof(image))]
    public static Tween? Hide(this Image? image, bool RaycastTarget) => WithHit(image, RaycastTarget).Hide();

    /// <summary>Makes the image, and its node's group, opaque at once.</summary>
    public static void Visiable(this Image? image)
    {
        if (IsThere(image))
            SetUnderOpaqueGroup(image, 1);
    }

    /// <summary>Makes the image transparent at once. Its node's group becomes opaque.</summary>
    public static void InVisiable(this Image? image)
    {
        if (IsThere(image))
            SetUnderOpaqueGroup(image, 0);
    }

    public static void Visiable(this Image? image, bool RaycastTarget) => WithHit(image, RaycastTarget).Visiable();

    public static void InVisiable(this Image? image, bool RaycastTarget) => WithHit(image, RaycastTarget).InVisiable();

    public static void Shadow(this Image image, float shadow) => Settled(image).Alpha = shadow;

    [return: NotNullIfNotNull(nameof(text))]
    public static Tween? Show(this Label? text) => IsThere(text) ? Settled(text).TweenAlpha(1, FadeTime) : null;

    [return: NotNullIfNotNull(nameof(text))]
    public static Tween? Hide(this Label? text) => IsThere(text) ? Settled(text).TweenAlpha(0, FadeTime) : null;

    [return: NotNullIfNotNull(nameof(text))]
    public static Tween? Show(this Label? text, bool RaycastTarget) => WithHit(text, RaycastTarget).Show();

    [return: NotNullIfNotNull(nameof(text))]
    public static Tween? Hide(this Label? text, bool RaycastTarget) => WithHit(text, RaycastTarget).Hide();

    public static void Visiable(this Label? text)
    {
        if (IsThere(text))
            Settled(text).Alpha = 1;
    }

    public static void InVisiable(this Label? text)
    {
        if (IsThere(text))
            Settled(text).Alpha = 0;
    }

    /// <summary>Scrambles a display into a tick.</summary>
    public static Tween PasswordRight(this Label text) => Settled(text).TweenText("✓", 0.5f, scramble: true);

    /// <summary>Shows a language id's text. An empty id changes nothing.</summary>
    public static void SetText(this Label? text, string? TextId)
    {
        if (text is not null && !string.IsNullOrEmpty(TextId))
            text.Text = LanguageManager.GetText(TextId);
    }

    public static string ToLanguage(this string? str)
    {
        if (str is not null)
            return LanguageManager.GetText(str);

        Log.e("ToLanguage str is NULL");
        return "";
    }

    /// <summary>Shows a shared picture, if there is one of that name.</summary>
    public static void SetSprite(this Image obj, string srcImage) =>
        obj.Picture = AssetBundleManager.GetSprite(srcImage) ?? obj.Picture;

    public static Blink RunBlink(this Image img, float duration, int blinks, Action? onEndAction = null)
    {
        var blink = img.Node.GetOrAdd<Blink>();
        blink.StartBlink(duration, blinks, onEndAction);
        return blink;
    }

    /// <summary>Destroys the node's children at the end of the step.</summary>
    public static void RemoveAllChild(this Node tf)
    {
        foreach (var child in tf.Children.Reverse())
            child.Destroy();
    }

    /// <summary>Activates or deactivates nodes, passing over the missing ones.</summary>
    public static void SetActive(this IEnumerable<Node?> nodes, bool active)
    {
        foreach (var node in nodes)
            node?.Active = active;
    }

    private static bool IsThere<T>([NotNullWhen(true)] T? element, [CallerMemberName] string operation = "") where T : Graphic
    {
        if (element is null)
            Log.w($"=={operation} {(typeof(T) == typeof(Label) ? "Text" : "Image")} is NULL");
        return element is not null;
    }

    [return: NotNullIfNotNull(nameof(element))]
    private static T? WithHit<T>(T? element, bool hittable) where T : Graphic
    {
        element?.Hittable = hittable;
        return element;
    }

    private static T Settled<T>(T target) where T : Component
    {
        Tween.CompleteAll(target);
        return target;
    }

    private static Tween Fade(Image image, float alpha, float seconds) =>
        image.Get<GroupOpacity>() is { } group ? Settled(group).TweenAlpha(alpha, seconds) : Settled(image).TweenAlpha(alpha, seconds);

    private static void SetUnderOpaqueGroup(Image image, float alpha)
    {
        image.Get<GroupOpacity>()?.Alpha = 1;
        Settled(image).Alpha = alpha;
    }
}
