"""The monsters: a figure sheet and an icon for each of the units 84 to 142."""
