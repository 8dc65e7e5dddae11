# The game's window on $DISPLAY, for .ci/play and .ci/play-windows; both set $window with wait_for_window.

# wait_for_window SECONDS
# A window can vanish between being listed and being asked about (Wine makes and drops short-lived ones), and
# xdotool's own --sync then dies of the X error. So it polls, and takes a window only once it has stayed for half a
# second.
wait_for_window() {
  local until=$((SECONDS + $1)) seen= found
  while ((SECONDS < until)); do
    found=$(xdotool search --onlyvisible --name '^Zoravel$' 2>/dev/null | head -n 1) || found=
    if [[ -n $found && $found == "$seen" ]] && xdotool getwindowgeometry "$found" &>/dev/null; then
      window=$found
      return
    fi
    seen=$found
    sleep 0.5
  done
  return 1
}

# At a point of the 1080 x 1920 picture.
click() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920)) click 1 sleep 0.15
}
