"""The world map: the continent, its stages, its clouds and the exploration sites."""
