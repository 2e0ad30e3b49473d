using Quorvale;

namespace Tips.Diary.Systems;

/// <summary>The landing button of the province menu: raised with the province the selected divisions land on.</summary>
public interface ILandingButtonEvents
{
    event Action<Province>? OnLandingButtonClicked;
}
