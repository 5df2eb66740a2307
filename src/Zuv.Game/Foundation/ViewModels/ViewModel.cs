using System.ComponentModel;

namespace Zuv.Game.Foundation;

/// <summary>A record that a view holds beside its objects, and may observe.</summary>
public abstract class ViewModel : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    protected void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new(propertyName));
}
