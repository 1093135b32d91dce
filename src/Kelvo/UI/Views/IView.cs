namespace Zarvo.Kelvo.UI;

/// <summary>A node that shows a controller.</summary>
public interface IView<in TController>
{
    void Setup(TController controller);
}
