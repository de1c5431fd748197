/*
 * Separates showing and hiding from their callbacks, which BaseView's Show and Hide do not call.
 */
namespace Holbrine.Framework;

public interface IView
{
    void OnShow();

    void OnHide();

    void Show();

    void Hide();
}
