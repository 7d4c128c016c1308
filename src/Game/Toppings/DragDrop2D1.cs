namespace PizzaPals.Game;

/// <summary>
/// The spreading tool under its second name, for the Mexican pizza's sauce: the same fields
/// and behaviour as <see cref="DragDrop2D"/>. Its width buttons set the <c>DragDrop2D1</c> on
/// "ToolParent", and the Mexican scene removes the tool by this name.
/// </summary>
public sealed class DragDrop2D1 : DragDrop2D
{
}
