"""People: portraits, faces, icons and walking figures, all drawn from one description of each character."""
