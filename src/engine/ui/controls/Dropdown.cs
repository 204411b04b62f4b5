namespace Tumbelin.Engine.UI;

/// <summary>Shows one of several texts; a click unfolds the list to choose another.</summary>
/// <param name="entries">Where the entries are put, somewhere in <paramref name="list"/>.</param>
/// <param name="buildEntry">Makes a detached button for one option.</param>
public sealed class Dropdown(Label caption, Node list, Node entries, Func<string, Button> buildEntry) : Pressable
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            foreach (var entry in entries.Children.ToArray())
                entry.Destroy();
            foreach (var (index, option) in value.Index())
            {
                var entry = buildEntry(option);
                entry.Clicked += () => Choose(index);
                entries.AddChild(entry.Node);
            }

            // Brings the choice back into range, and shows its new caption.
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int before = field;
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            caption.Text = Caption;
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public string Caption => Options.Count > 0 ? Options[Value] : "";

    protected override void OnClick() => list.SetActive(!list.IsActiveSelf);

    void Choose(int index)
    {
        list.SetActive(false);
        Value = index;
    }
}
