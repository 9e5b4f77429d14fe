namespace Dearloom.Game.Shell.Windows;

/// <summary>Finds the view templates among the built-in resources, and makes views of templates.</summary>
internal static class ViewTemplates
{
    public const string Folder = "Views/";

    /// <summary>Null, with an error logged, when there is none.</summary>
    public static Template? BuiltIn(string viewName)
    {
        if (string.IsNullOrEmpty(viewName))
        {
            Log.Error("view name can not be empty");
            return null;
        }

        var template = Library.BuiltIn<Template>(Folder + viewName);
        if (template is null)
            Log.Error($"no view template exists with the name {viewName}");
        return template;
    }

    /// <summary>Null, with an error logged, for a template that has been destroyed.</summary>
    public static WindowViewInfo? Instantiate(Template template, string name, SceneObject window, bool hidePreviousView)
    {
        if (!template.Root.IsAlive())
        {
            Log.Error($"can not instantiate {name}");
            return null;
        }

        var view = template.Root.Copy(window, copy => copy.Name = name);
        view.GetOrAdd<Canvas>();
        return new(name, view, hidePreviousView);
    }
}
